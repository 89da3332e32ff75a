#include "placement.glsl"

uniform vec4 material[2]; // the colour; the width in metres
out vec4 vColor;

void main()
{
    vec3 world, worldNormal;
    place(world, worldNormal);
    float pixel = (viewProjection * vec4(world, 1.0)).w * eye.w;
    world += worldNormal * clamp(material[1].x, pixel * 1.2, pixel * 2.5);

    // Set back, the hull shows around the whole figure and not around each of its parts.
    world += normalize(world - eye.xyz) * 0.12;
    gl_Position = viewProjection * vec4(world, 1.0);
#ifdef CLIPPED
    gl_ClipDistance[0] = dot(cut.xyz, world) + cut.w;
#endif
    gl_ClipDistance[1] = dot(secondCut.xyz, world) + secondCut.w;
    vColor = material[0];
}
