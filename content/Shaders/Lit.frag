#include "Surface.glsl"
#include "Lighting.glsl"

uniform vec4 _BaseColor;
uniform float _Roughness;
uniform float _Metallic;

// What a glossy surface mirrors: a cold ceiling with the lamp's bright pool in it, above a dark floor.
vec3 surroundings(vec3 direction) {
    return SkyColor * smoothstep(-0.2, 0.5, direction.y) + KeyColor * 0.5 * smoothstep(0.55, 0.95, direction.y);
}

void main() {
    vec4 picture = texture(_BaseMap, surfaceUv);
    vec4 tint = surfaceColor * _BaseColor;
    vec3 albedo = toLinear(picture.rgb / max(picture.a, 0.001)) * tint.rgb;
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    vec3 toEye = normalize(cameraPosition - worldPosition);

    float gloss = 1.0 - _Roughness;
    vec3 mirrored = surroundings(reflect(-toEye, normal)) * gloss * lampReach() * mix(vec3(0.12), albedo, _Metallic);
    vec3 light = shade(Finish(albedo, gloss, _Metallic, 0.0), normal, toEye) + mirrored;
    pixel = vec4(expose(light), 1.0) * (picture.a * tint.a);
}
