#include "placement.glsl"

uniform vec4 material[1]; // the radius
out vec4 vColor;

void main()
{
    gl_Position = viewProjection * vec4(eye.xyz + position * material[0].x, 1.0);
    vColor = vec4(color.rgb, 1.0);
}
