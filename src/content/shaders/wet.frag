// Paving that darkens as it gets wet. Water fills its joints first and then its hollows, and mirrors the scene there.

in vec3 point;

uniform vec4 tint;
uniform sampler2D mainTexture;   // the stones' shade, their height, and the height of the ground under them
uniform sampler2D _RippleTex;
uniform sampler2D _ReflectionTex;
uniform vec4 _LightPosition;
uniform float _WetLevel;
uniform float _FloodLevel1;      // in the joints, 0..1
uniform float _FloodLevel2;      // in the hollows, 0..2
uniform vec4 screenFrame;

out vec4 pixel;

const float StoneTile = 4.0;
const float GroundTile = 13.0;
const float RippleTile = 2.6;
const vec3 LampColor = vec3(1.0, 0.76, 0.42);

void main()
{
    vec3 stone = texture(mainTexture, point.xz / StoneTile).rgb;
    float ground = texture(mainTexture, point.xz / GroundTile).b;
    float inJoints = clamp((_FloodLevel1 * 0.6 - stone.g) * 5.0, 0.0, 1.0);
    float inHollows = clamp((_FloodLevel2 * 0.62 - ground - stone.g * 0.08) * 14.0, 0.0, 1.0);
    float water = max(inJoints * 0.45, inHollows);

    vec2 slope = (texture(_RippleTex, point.xz / RippleTile).rg * 2.0 - 1.0) * inHollows;
    vec2 roughness = (stone.rg - vec2(0.6, 0.9)) * 0.25 * (1.0 - inHollows);
    vec3 facing = normalize(vec3(slope.x * 0.5 + roughness.x, 1.0, slope.y * 0.5 + roughness.y));

    vec3 view = normalize(eye - point);
    vec3 toLamp = _LightPosition.xyz - point;
    float lamp = 14.0 / (6.0 + dot(toLamp, toLamp));
    toLamp = normalize(toLamp);

    vec3 paint = tint.rgb * stone.r * (0.45 + 0.55 * stone.g) * (1.0 - 0.6 * max(_WetLevel, water));
    vec3 color = paint * (skyLight + sunColor * 0.4 + LampColor * (lamp * toLamp.y * 2.0));

    vec2 onScreen = gl_FragCoord.xy * screenFrame.xy + screenFrame.zw;
    vec3 mirrored = texture(_ReflectionTex, onScreen + facing.xz * vec2(0.08, 0.22)).rgb;
    float grazing = 1.0 - max(dot(view, facing), 0.0);
    color = mix(color, mirrored, max(water, _WetLevel * 0.4) * (0.3 + 0.7 * grazing * grazing));

    float glint = pow(max(dot(facing, normalize(view + toLamp)), 0.0), mix(60.0, 400.0, water));
    color += LampColor * (glint * max(water, _WetLevel) * 0.7) + slope.y * vec3(0.2, 0.21, 0.25);

    vec4 air = airBefore(point);
    pixel = vec4(mix(color, air.rgb, air.a), 1.0);
}
