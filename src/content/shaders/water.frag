// Variant: SUBMERGED, the surface from below.

in vec3 toEye;
in vec4 wavePlaces;
in vec4 air;

uniform sampler2D waveTexture;
uniform sampler2D reflectionTexture;
uniform sampler2D refractionTexture;
uniform vec4 screenFrame;     // from pixels to the 0..1 of the camera's picture: scale and offset

out vec4 pixel;

const float SteepestSlope = 0.5;

void main()
{
    float nearness = inversesqrt(dot(toEye, toEye));
    vec3 view = toEye * nearness;
    vec3 fine = texture(waveTexture, wavePlaces.xy).rgb - 0.5;

    // Choosing a mipmap costs more than reading one, so the swell keeps to one and dies away where that would shimmer.
    vec3 broad = (textureLod(waveTexture, wavePlaces.zw, 1.0).rgb - 0.5) * min(abs(view.y) * 11.0, 1.0);
    vec2 slope = (fine.xy + broad.xy * 0.7) * SteepestSlope;

    // The slope away from the eye, and across the line of sight.
    vec2 tilt = vec2(slope.x * view.z - slope.y * view.x, -dot(slope, view.xz));

#ifdef SUBMERGED
    float window = smoothstep(0.05, 0.75, -view.y + tilt.y * 3.0);
    vec3 color = mix(waterColor * 1.15, hazeColor + sunColor * 0.25, window);
    pixel = vec4(mix(openWater(-view), color, exp(-waterBefore(eye - toEye))), 1.0);
#else
    // Ripples move the two pictures less toward the horizon, and both are read a little low, clear of their cut edges.
    vec2 place = gl_FragCoord.xy * screenFrame.xy + screenFrame.zw - vec2(0.0, 0.004);
    float reach = min(view.y * 3.2, 0.5);
    vec2 shift = tilt * vec2(0.03 + reach * 0.3, reach * 1.5);
    vec3 mirrored = texture(reflectionTexture, place - vec2(shift.x, max(shift.y, shift.y * reach))).rgb;
    vec3 beneath = texture(refractionTexture, place + tilt * (reach * 0.3)).rgb;

    float grazing = clamp(1.0 - view.y - tilt.y * 1.3, 0.0, 1.0);
    // A low sun lights little of the water itself, and the sky's colours take it over.
    float fresnel = 0.05 + 0.85 * grazing * grazing * mix(1.0, grazing, min(toSun.y * 2.8, 1.0));
    vec3 color = mix(beneath * (1.0 + broad.z * 0.2 + fine.z * 0.12 + tilt.y * 1.3), mirrored, fresnel);

    // The sun glints where the slope is just the one that mirrors it; far off, ripples too small to see widen that.
    vec3 halfway = view + toSun;
    vec2 miss = slope + halfway.xz / halfway.y;
    float spread = 0.0007 + 0.006 * max(1.0 - view.y * 7.0, 0.0);
    float missed = dot(miss, miss);
    float glint = max(1.0 - missed / spread, 0.0);
    color += (sunColor + 0.25) * (glare * (glint * glint * 1.1 + 0.002 / (0.012 + missed)));

    pixel = vec4(mix(color, air.rgb, air.a), 1.0);
#endif
}
