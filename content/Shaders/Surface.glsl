// What Mesh.vert hands over, and the way between light and the sRGB of textures and the screen.

in vec3 worldPosition;
in vec3 worldNormal;
in vec2 surfaceUv;
in vec4 surfaceColor;

uniform sampler2D _BaseMap;

// Premultiplied sRGB.
out vec4 pixel;

#include "Color.glsl"
