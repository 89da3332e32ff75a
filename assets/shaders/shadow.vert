#include "placement.glsl"

void main()
{
    vec3 world, worldNormal;
    place(world, worldNormal);
    gl_Position = worldToShadow * vec4(world, 1.0);
}
