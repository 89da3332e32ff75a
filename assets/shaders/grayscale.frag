in vec2 vUv;

uniform vec4 material[1]; // the blend
uniform sampler2D image;
out vec4 result;

void main()
{
    vec3 color = texture(image, vUv).rgb;
    result = vec4(mix(color, vec3(dot(color, vec3(0.3, 0.59, 0.11))), material[0].x), 1.0);
}
