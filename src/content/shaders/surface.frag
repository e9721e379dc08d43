in vec4 shaded;
#ifdef TEXTURED
in vec2 texturePlace;
uniform sampler2D mainTexture;
#endif
#if defined(TEXTURED) || defined(SUBMERGED)
in vec3 veil;
#endif
#ifdef SUBMERGED
in vec4 bed;
uniform sampler2D waveTexture;
#endif

out vec4 pixel;

void main()
{
    pixel = shaded;
#ifdef TEXTURED
    pixel *= texture(mainTexture, texturePlace);
#endif

#ifdef SUBMERGED
    // Caustics: the bright net where two sets of ripples stand equally high.
    float first = textureLod(waveTexture, bed.xy * 0.13 + time * vec2(0.021, 0.008), 1.0).b;
    float second = textureLod(waveTexture, bed.yx * 0.11 - time * vec2(0.012, 0.017), 1.0).b;
    float net = max(1.0 - abs(first - second) * 7.0, 0.0);
    pixel.rgb *= 0.92 + sunColor * (net * net * bed.w * 0.7);

    float water = max(bed.z, 0.0);
    pixel.rgb = mix(veil, pixel.rgb * waterTint(water), exp(-water));
#elif defined(TEXTURED)
    pixel.rgb += veil;
#endif
}
