// Level paving in the rain.

layout(location = 0) in vec3 position;

uniform mat4 model;

out vec3 point;

void main()
{
    point = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(point, 1.0);
}
