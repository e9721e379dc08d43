// A square that fills the picture.

layout(location = 3) in vec2 uv;

out vec2 place;

void main()
{
    place = uv;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
