#include "Color.glsl"
#include "Placement.glsl"

uniform vec4 _BaseColor;

out vec2 surfaceUv;

// Already sRGB: the room fills most pixels, and this leaves each of them one multiplication.
out vec4 tint;

void main() {
    surfaceUv = uv;
    tint = vec4(toScreen(color.rgb * _BaseColor.rgb), color.a * _BaseColor.a);
    gl_Position = viewProjection * vec4(vec4(position, 1.0) * placement(), 1.0);
}
