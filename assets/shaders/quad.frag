in vec2 vUv;
in vec4 vColor;

uniform sampler2D image;
out vec4 result;

void main()
{
    result = vec4(vColor.rgb, vColor.a * texture(image, vUv).r);
}
