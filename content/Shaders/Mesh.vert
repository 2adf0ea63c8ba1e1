#include "Placement.glsl"

uniform mat4 worldRotation;

out vec3 worldPosition;
out vec3 worldNormal;
out vec2 surfaceUv;
out vec4 surfaceColor;
out vec2 bindPosition;

void main() {
    mat3x4 rows = placement();
    worldPosition = vec4(position, 1.0) * rows;
#ifdef SKINNED
    worldNormal = vec4(normal, 0.0) * rows;
#else
    worldNormal = mat3(worldRotation) * normal;
#endif
    surfaceUv = uv;
    surfaceColor = color;
    bindPosition = position.xy;
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
}
