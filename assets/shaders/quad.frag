in vec2 vUv;
in vec4 vColor;
in float vDepth;

uniform vec4 material[2];
uniform sampler2D image;
out vec4 result;

void main()
{
    // A flake or a flame right in front of the lens would cover the picture: it fades out as it comes up to the near plane.
    vec2 fade = material[1].yz;
    float nearness = fade.y > fade.x ? smoothstep(fade.x, fade.y, vDepth) : 1.0;
    result = vec4(vColor.rgb, vColor.a * nearness * texture(image, vUv).r);
}
