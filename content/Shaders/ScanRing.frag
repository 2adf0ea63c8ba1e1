// The circle's edge: a line with a white-hot core, and a halo that only adds light.

#include "Color.glsl"
#include "Scan.glsl"

out vec4 pixel;

void main() {
    float away = abs(beyondCircle(gl_FragCoord.xy));
    float line = clamp(ringWidth() * 0.5 + 0.5 - away, 0.0, 1.0);
    float core = clamp(1.0 - away / (ringWidth() * 0.5), 0.0, 1.0);
    float halo = max(1.0 - away / (haloWidth() + ringWidth()), 0.0);
    vec3 color = toScreen(_CircleColor.rgb);
    vec4 glow = vec4(color * squared(halo) * halo * 0.55, 0.0);
    pixel = mix(glow, vec4(mix(color, vec3(1.0), core * 0.6), 1.0), line) * _CircleColor.a;
}
