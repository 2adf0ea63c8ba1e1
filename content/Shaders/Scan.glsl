// The scan circle, which is always in the middle of the screen.

uniform vec2 screenSize;
uniform float time;
uniform float _ScanRadius;
uniform float _Thickness;
uniform vec4 _CircleColor;
uniform vec4 _CircleTint;

// The screen height that _Thickness is given for.
const float ReferenceHeight = 2796.0;

float ringWidth() {
    return max(_Thickness * screenSize.y / ReferenceHeight, 1.5);
}

float haloWidth() {
    return screenSize.y * 0.025;
}

// In pixels; negative inside the circle.
float beyondCircle(vec2 screenPoint) {
    return length(screenPoint - screenSize * 0.5) - _ScanRadius;
}

// The tint's hue at full brightness.
vec3 scanHue() {
    return _CircleTint.rgb / max(max(_CircleTint.r, _CircleTint.g), max(_CircleTint.b, 0.001));
}

// 1 for a violet tint, which is a lamp that shines on the skin; 0 for a blue one, which makes the body itself glow.
float blackLight() {
    vec3 hue = scanHue();
    return smoothstep(-0.05, 0.05, hue.r - hue.g);
}

// Fine lines, and a brighter band that sweeps down the circle.
float scanLines(vec2 screenPoint) {
    float height = screenPoint.y / screenSize.y;
    float lines = abs(fract(screenPoint.y / floor(screenSize.y / 240.0 + 0.5)) - 0.5);
    float sweep = 1.0 - fract(height * 2.0 + time * 0.45);
    sweep *= sweep;
    sweep *= sweep;
    return 0.93 + 0.28 * lines + 0.3 * sweep * sweep;
}

// A lamp held in the hand: brightest where it points, which sways a little about the middle, and dimmer to the rim.
float lampLight(vec2 screenPoint) {
    const float Sway = 0.12;
    const float RimDimming = 0.9;
    vec2 spot = screenSize * 0.5 + vec2(sin(time * 0.9), cos(time * 0.7)) * Sway * _ScanRadius;
    vec2 fromSpot = (screenPoint - spot) / max(_ScanRadius, 1.0);
    return 1.4 - RimDimming * smoothstep(0.0, 1.4, dot(fromSpot, fromSpot));
}
