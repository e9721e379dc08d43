// The surface is a disc that goes with the camera, so its vertices are always densest near the eye.

layout(location = 0) in vec3 position;

uniform float waveScale;
uniform float waveTravel;

out vec3 toEye;
out vec4 wavePlaces;
out vec4 air;

void main()
{
    vec3 point = vec3(position.x + eye.x, waterLevel, position.z + eye.z);
    gl_Position = viewProjection * vec4(point, 1.0);
    toEye = eye - point;
    air = airBefore(point);

    // Two copies of the ripples that differ in size, direction and speed never repeat visibly.
    vec2 place = point.xz * waveScale;
    wavePlaces.xy = place + waveTravel * vec2(1.9, 0.9);
    wavePlaces.zw = mat2(0.8, 0.6, -0.6, 0.8) * place * 0.27 - waveTravel * vec2(0.7, 0.5);
}
