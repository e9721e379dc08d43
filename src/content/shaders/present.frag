#version 330

// Puts the 3D view on the screen, smoothing the stair-steps of its edges by blurring along them.

in vec2 fragTexCoord;

uniform sampler2D texture0;
uniform vec2 texel;

out vec4 pixel;

vec3 colorAt(vec2 offset)
{
    return texture(texture0, fragTexCoord + offset * texel).rgb;
}

void main()
{
    // A reading between pixels is the mean of four, so its change toward the neighbours gives the direction of an edge.
    float brightness = dot(colorAt(vec2(0.5)), vec3(0.55, 0.75, 0.1));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.025), -3.0, 3.0) * 0.25;
    pixel = vec4((colorAt(along) + colorAt(-along)) * 0.5, 1.0);
}
