in vec2 surfaceUv;
in vec4 tint;

uniform sampler2D _BaseMap;

out vec4 pixel;

void main() {
    pixel = texture(_BaseMap, surfaceUv) * vec4(tint.rgb, 1.0) * tint.a;
}
