layout(location = 0) in vec3 position;
layout(location = 3) in vec2 uv;

uniform mat4 model;

out vec2 texturePlace;
out vec3 direction;
out vec4 veil;                // what the air adds, and how much of the picture it leaves

void main()
{
    // A direction rather than a place: the dome is the same from everywhere, and lies behind all else.
    direction = normalize(mat3(model) * position);
    gl_Position = viewProjection * vec4(direction, 0.0);
    gl_Position.z = gl_Position.w * 0.999999;
    texturePlace = uv;

    float fog = 1.0 - exp(-fogDensity * (1.0 - fogNoise * 0.9) * fogHeight * 0.035 / max(direction.y * direction.y, 0.0001));
    vec3 glow = sunGlow(direction);
    veil = vec4(hazeColor * (fog * FogBrightness) + glow, 1.0 - fog - glow.g * 0.7);
}
