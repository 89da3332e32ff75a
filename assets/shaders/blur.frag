in vec2 vUv;

uniform vec4 material[1]; // the distance between taps
uniform sampler2D image;
out vec4 result;

void main()
{
    vec2 reach = material[0].xy;
    result = texture(image, vUv) * 0.28
        + (texture(image, vUv + reach) + texture(image, vUv - reach)) * 0.23
        + (texture(image, vUv + reach * 2.0) + texture(image, vUv - reach * 2.0)) * 0.13;
}
