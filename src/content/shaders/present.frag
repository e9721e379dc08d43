#version 330

// Puts the 3D view on the screen, smoothing the stair-steps of its edges by blurring along them.

in vec2 fragTexCoord;

uniform sampler2D texture0;
uniform vec2 texel;

out vec4 pixel;

vec3 colorAt(vec2 offset)
{
    return textureLod(texture0, fragTexCoord + offset * texel, 0.0).rgb;
}

void main()
{
    // Each reading between pixels is the mean of four, so three of them give the direction of an edge.
    float above = colorAt(vec2(0.0, 0.7)).g;
    float left = colorAt(vec2(-0.6, -0.35)).g;
    float right = colorAt(vec2(0.6, -0.35)).g;
    vec2 along = vec2((left + right) * 0.5 - above, (right - left) * 0.875);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.025), -3.0, 3.0) * 0.25;
    pixel = vec4((colorAt(along) + colorAt(-along)) * 0.5, 1.0);
}
