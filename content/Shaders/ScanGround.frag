// Darkens the room inside the circle, so that the scanned body stands out against it.

#include "Color.glsl"
#include "Scan.glsl"

out vec4 pixel;

void main() {
    float inside = clamp(0.5 - beyondCircle(gl_FragCoord.xy), 0.0, 1.0);
    vec2 cell = abs(fract((gl_FragCoord.xy - screenSize * 0.5) / screenSize.y * 36.0 + 0.5) - 0.5);
    float grid = clamp(1.0 - min(cell.x, cell.y) * screenSize.y / 36.0, 0.0, 1.0) * (1.0 - blackLight());
    float pool = 0.03 * blackLight() * (lampLight(gl_FragCoord.xy) - 0.5);
    vec3 ground = toScreen(scanHue() * (0.02 + 0.05 * grid + pool) * scanLines(gl_FragCoord.xy));
    pixel = vec4(ground, 1.0) * (inside * _CircleTint.a * 0.92);
}
