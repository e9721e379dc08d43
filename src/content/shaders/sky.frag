in vec2 texturePlace;
in vec3 direction;
in vec4 veil;

uniform sampler2D mainTexture;    // its alpha is how clear the sky is of cloud
uniform vec4 tint;

out vec4 pixel;

const float DiscRadiusSquared = 0.0007;

void main()
{
    vec4 sky = texture(mainTexture, texturePlace);
    vec3 fromSun = normalize(direction) - toSun;
    float away = dot(fromSun, fromSun) / DiscRadiusSquared;
    float disc = clamp((1.0 - away) * 5.0, 0.0, 1.0) * sky.a;
    vec3 sun = (sunColor + 0.45) * disc + sunColor * (1.1 / (3.0 + away));
    pixel = vec4((sky.rgb * tint.rgb + sun * glare) * veil.a + veil.rgb, 1.0);
}
