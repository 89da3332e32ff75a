// Put before every shader. Mirrors ViewBlock.cs. Lights are linear, the fog is in display colours.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;          // w: the height of a pixel, in metres for each unit of clip w
    vec4 sunDirection; // w: how far a shadow look-up leaves the surface, in metres
    vec4 sunLight;     // w: a shadow texel, as a share of the map
    vec4 skyLight;     // w: seconds
    vec4 groundLight;  // w: with a cut, what faces up lower than this height is drawn behind the cuts too
    vec4 fog;          // w: density
    vec4 cut;          // the plane that the picture starts on, as normal and offset: see wallReach
    vec4 secondCut;    // a second plane that it starts past, in a corner behind the lens: as cut
};
