layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec4 material[2]; // the tint; whether fog counts, and the depths over which a quad fades in from the lens
out vec2 vUv;
out vec4 vColor;
out float vDepth;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
#ifdef CLIPPED
    gl_ClipDistance[0] = dot(cut.xyz, position) + cut.w;
#endif
    gl_ClipDistance[1] = dot(secondCut.xyz, position) + secondCut.w;
    float haze = gl_Position.w * fog.w * material[1].x;
    vUv = uv;
    vDepth = gl_Position.w;
    vColor = color * material[0] * vec4(1.0, 1.0, 1.0, 1.0 / (1.0 + haze * haze));
}
