// Goes before every shader of the 3D view: the camera, the light, the air and the water that all things share.
// Whatever can be is worked out for each vertex, since the game must also run without a graphics card.

uniform mat4 viewProjection;
uniform vec3 eye;
uniform float time;

uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform float glare;

uniform vec3 hazeColor;
uniform float hazeDensity;
uniform float fogDensity;
uniform float fogHeight;
uniform float fogNoise;

uniform float waterLevel;
uniform vec3 waterColor;
uniform float waterDensity;

// Fog is lit through, and so is brighter than the haze of distance.
const float FogBrightness = 1.1;

// Metres around the eye that fog leaves clear, so that the place being fished keeps its colours.
const float ClearAir = 12.0;

// The warm brightening of the air around the sun.
vec3 sunGlow(vec3 direction)
{
    float near = max(dot(direction, toSun), 0.0);
    near *= near;
    near *= near;
    return sunColor * (near * near * 0.3 * glare);
}

// The colour of the air between the eye and a point, and how much of the point it hides.
vec4 airBefore(vec3 point)
{
    vec3 ray = point - eye;
    float range = length(ray);
    float height = max(point.y - waterLevel, 0.0) / fogHeight;
    vec2 banks = abs(fract(point.xz * vec2(0.011, 0.017) + point.z * 0.006 + time * 0.008) * 2.0 - 1.0);
    float fog = fogDensity * (1.0 - fogNoise * (0.55 + 0.4 * (banks.x + banks.y))) / (1.0 + height * height);
    fog *= smoothstep(ClearAir, ClearAir + 110.0, range);
    vec3 glow = sunGlow(ray / range);
    vec3 color = hazeColor * mix(1.0, FogBrightness, fog / (fog + hazeDensity));
    return vec4(color * (1.0 - glow.g * 0.7) + glow, 1.0 - exp(-range * (hazeDensity + fog)));
}

// How much water hides a point. From above it is mostly depth that counts, so that a lure far out still shows.
float waterBefore(vec3 point)
{
    float depth = waterLevel - point.y;
    float range = distance(eye, point);
    float metres = eye.y < waterLevel ? range * 0.32 : depth * (0.8 + 0.09 * range / max(eye.y - point.y, 0.5));
    return metres * waterDensity;
}

// What is left of a colour behind that much water: red goes first.
vec3 waterTint(float water)
{
    vec3 hue = waterColor / max(max(waterColor.r, waterColor.g), max(waterColor.b, 0.01));
    return mix(vec3(1.0), hue, min(0.12 + water * 0.5, 0.8));
}

// The open water as an eye in it sees it: lighter toward the surface.
vec3 openWater(vec3 direction)
{
    return eye.y < waterLevel ? waterColor * (1.05 + 0.7 * direction.y) : waterColor;
}
