// Skin, hair and clothes. The file that includes this one defines Softness. During a scan the renderer draws each of
// them only on the sides of the circle where it shows, once for each side.

#include "Surface.glsl"
#include "Lighting.glsl"
#include "Decals.glsl"
#include "Scan.glsl"
#include "Bones.glsl"

in vec2 bindPosition;

uniform float _Highlight;
uniform vec4 _RadiationColor;

const float RightHalf = 1.0;
const float LeftHalf = 2.0;

// A twill on matte cloth. It shows in a close look and fades before it gets fine enough to shimmer.
float weave() {
    const float ThreadsPerMetre = 210.0;
    vec2 threads = vec2(bindPosition.x + bindPosition.y, bindPosition.x - bindPosition.y) * ThreadsPerMetre;
    vec2 ridges = abs(fract(threads) - 0.5) - 0.25;
    float depth = clamp(2.2 - 3.6 * fwidth(threads.x), 0.0, 1.0) * max(1.0 - surfaceColor.a * 4.0, 0.0);
    return 1.0 + (0.3 * ridges.x + 0.15 * ridges.y) * depth * (1.0 - Softness);
}

// A floor under the light keeps the tint its own colour on dark clothes, instead of a muddy shade of them.
vec3 highlighted(vec3 light, float edge) {
    bool isOtherHalf = _Highlight == (bindPosition.x < 0.0 ? RightHalf : LeftHalf);
    float strength = _Highlight == 0.0 || isOtherHalf ? 0.0 : _RadiationColor.a;
    vec3 glow = _RadiationColor.rgb * (0.4 + 0.6 * luminance(light) + 1.5 * edge * edge);
    return mix(light, glow, strength * 0.8);
}

// The same on every skin tone: dark where it faces the eye and bright along its outline, with the form still readable.
vec3 xRay(vec3 normal, float edge, float tone) {
    float form = 0.5 + 0.5 * dot(normal, KeyDirection);
    float bone = bones(bindPosition) * (1.0 - edge);
    float glow = (0.04 + 0.2 * form * form) * tone + 1.2 * edge * edge + 0.2 * bone;
    return (scanHue() * glow + squared(squared(edge)) * 0.45 + 0.035 * bone) * scanLines(gl_FragCoord.xy);
}

// The lamp's own light on the skin, with a soft sheen where the body faces it, so that its form reads in the dark.
vec3 underBlackLight(vec3 normal, float edge, float tone) {
    float facing = squared(1.0 - edge);
    float sheen = squared(squared(squared(facing)));
    float lit = (0.03 + 0.16 * facing + 0.04 * normal.y + 0.12 * sheen) * tone * lampLight(gl_FragCoord.xy);
    return scanHue() * (lit + 0.35 * squared(squared(edge))) + 0.03 * sheen * tone;
}

vec4 scanned(vec3 albedo, vec3 normal, float edge, float tone, vec4 paint) {
    vec3 light = mix(xRay(normal, edge, tone), underBlackLight(normal, edge, tone), blackLight());
    return over(paint, vec4(expose(mix(albedo * (1.0 - edge) * 0.5, light, _CircleTint.a)), 1.0));
}

void main() {
#ifdef INSIDE_CIRCLE
    if (beyondCircle(gl_FragCoord.xy) >= 0.0) {
        discard;
    }

    const bool isInCircle = true;
#else
#ifdef OUTSIDE_CIRCLE
    if (beyondCircle(gl_FragCoord.xy) < 0.0) {
        discard;
    }
#endif

    const bool isInCircle = false;
#endif

    vec3 normal = normalize(worldNormal);
    vec3 toEye = normalize(cameraPosition - worldPosition);
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    vec3 swatch = texture(_BaseMap, surfaceUv).rgb;
#ifdef MARKED
    Marks marks = projectDecals(normal, isInCircle);
#else
    Marks marks = Marks(vec4(0.0), vec4(0.0));
#endif

    // Marks are drawn in sRGB and keep their soft halos only when they are blended there.
    vec3 albedo = toLinear(over(marks.paint, vec4(swatch, 1.0)).rgb)
        * mix(surfaceColor.rgb, vec3(1.0), marks.paint.a * 0.6);

    if (isInCircle) {
        float tone = luminance(surfaceColor.rgb) * (0.6 + 0.6 * luminance(swatch));
        pixel = scanned(albedo, normal, edge, tone, marks.paint);
    } else {
        vec3 light = shade(Finish(albedo * weave(), surfaceColor.a, 0.0, Softness), normal, toEye);
        pixel = vec4(expose(highlighted(light, edge)), 1.0);
    }

    pixel = over(marks.glow, pixel);
}
