// Every mesh, particle and line but the water and the sky. Variants: TEXTURED, REPAINTED, SUBMERGED.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 finish;          // gloss, glow, 1 when lit evenly from all sides, 1 when two-sided
uniform float airShare;       // 0 for additive things, which the air only dims
uniform float throughWater;   // the projection's depth term for things seen through the surface, else 0
uniform vec4 textureFrame;    // scale and offset
uniform sampler2D mainTexture;

out vec4 shaded;
#ifdef TEXTURED
out vec2 texturePlace;
#endif
#if defined(TEXTURED) || defined(SUBMERGED)
out vec3 veil;
#endif
#ifdef SUBMERGED
out vec4 bed;                 // x and z, the water before it, the sunlight on it
#endif

void main()
{
    vec3 point = (model * vec4(position, 1.0)).xyz;
    vec3 toEye = normalize(eye - point);
    vec3 facing = normalize(mat3(model) * normal);
    facing *= dot(facing, toEye) < 0.0 ? 1.0 - 2.0 * finish.w : 1.0;
    gl_Position = viewProjection * vec4(point, 1.0);

    vec4 paint = color * tint;
#ifdef REPAINTED
    vec4 chart = textureLod(mainTexture, vec2(color.r / (color.r + color.g + 0.001), 0.5 - 0.5 * facing.y), 0.0);
    float brightness = 0.72 + 0.5 * color.g;
    paint.rgb = mix(paint.rgb, chart.rgb * brightness, chart.a * clamp((point.y - waterLevel) * 30.0 + 1.0, 0.0, 1.0));
#endif

    float sunlit = clamp(dot(facing, toSun) * 0.85 + 0.15, 0.0, 1.0);
    vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + sunColor * sunlit;
    light = max(mix(light, skyLight + sunColor * 0.7, finish.z), finish.y);
    float highlight = max(dot(facing, normalize(toEye + toSun)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    vec3 lit = paint.rgb * light + sunColor * (highlight * highlight * finish.x * 0.7);

#ifdef TEXTURED
    texturePlace = uv * textureFrame.xy + textureFrame.zw;
#endif

#ifdef SUBMERGED
    shaded = vec4(lit, paint.a);
    veil = openWater(-toEye) * airShare;
    bed = vec4(point.xz, waterBefore(point), max(facing.y, 0.0) * glare * (1.0 - finish.z));
#else
    if (throughWater != 0.0)
    {
        // The water is opaque and already drawn. So take the depth of the place where the line of sight meets it, a
        // little nearer the nearer the point is, and fade by the water in between.
        float nearer = max((eye.y - point.y) / (eye.y - waterLevel) + 0.02, 1.0);
        gl_Position.z += throughWater * (nearer - 1.0);

        float water = max(waterBefore(point), 0.0);
        lit *= mix(vec3(1.0), waterTint(water), min(water * 8.0, 1.0));
        paint.a *= 1.0 - smoothstep(0.0, 1.25, water);
    }

    vec4 air = airBefore(point);
    shaded = vec4(lit * (1.0 - air.a), paint.a);
#ifdef TEXTURED
    veil = air.rgb * (air.a * airShare);
#else
    shaded.rgb += air.rgb * (air.a * airShare);
#endif
#endif
}
