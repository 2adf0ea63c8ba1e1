#include "Placement.glsl"

out vec3 worldPosition;
out vec3 worldNormal;
out vec2 surfaceUv;
out vec4 surfaceColor;
out float bindX;

void main() {
    mat3x4 rows = placement();
    worldPosition = vec4(position, 1.0) * rows;
    worldNormal = vec4(normal, 0.0) * rows;
    surfaceUv = uv;
    surfaceColor = color;
    bindX = position.x;
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
}
