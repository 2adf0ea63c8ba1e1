in vec2 surfaceUv;
in vec4 tint;

uniform sampler2D _BaseMap;

out vec4 pixel;

// A finer mipmap than the usual choice keeps signs legible and the floor, seen at a slant, from smearing.
const float MipmapBias = -1.0;

void main() {
    pixel = texture(_BaseMap, surfaceUv, MipmapBias) * vec4(tint.rgb, 1.0) * tint.a;
}
