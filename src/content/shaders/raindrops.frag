// The slopes of the rings that raindrops make, in red and green about the middle value. The picture tiles.

in vec2 place;

uniform sampler2D mainTexture;   // for each drop: nearness to its centre, the way from it in green and blue, its timing
uniform vec4 _RainTime;
uniform float _RainIntensity;

out vec4 pixel;

const float Pi = 3.14159265;

vec2 rings(vec2 at, float clock, float weight)
{
    vec4 drop = texture(mainTexture, at);
    float age = fract(clock + drop.a);
    float behindFront = clamp((age - (1.0 - drop.r)) * 7.0, 0.0, 3.0);
    float strength = weight * (1.0 - age) * min(drop.r * 6.0, 1.0) * (1.0 - behindFront / 3.6);
    return (drop.gb * 2.0 - 1.0) * sin(behindFront * Pi) * strength;
}

void main()
{
    // Heavier rain brings in more of the four layers.
    vec4 weights = clamp(_RainIntensity * 4.0 - vec4(0.0, 1.0, 2.0, 3.0), 0.0, 1.0);
    vec2 slope = rings(place, _RainTime.x, weights.x)
        + rings(place + vec2(0.43, 0.17), _RainTime.y, weights.y)
        + rings(place + vec2(0.21, 0.68), _RainTime.z, weights.z)
        + rings(place + vec2(0.77, 0.52), _RainTime.w, weights.w);
    pixel = vec4(slope * 0.5 + 0.5, 0.0, 1.0);
}
