// The hall's light on whatever moves: one warm lamp, a cold room, and the glow of the two exits along the edges.

uniform vec3 cameraPosition;

// The key is lower and further forward than the lamp itself, which would leave the eyes in shadow.
const vec3 KeyDirection = normalize(vec3(-0.5, 0.62, -0.66));
const vec3 KeyColor = vec3(1.0, 0.82, 0.6) * 1.15;
const vec3 FillColor = vec3(0.2, 0.2, 0.23);
const vec3 SkyColor = vec3(0.11, 0.16, 0.28);
const vec3 FloorColor = vec3(0.1, 0.075, 0.06);
const vec3 LeftRimColor = vec3(0.6, 0.17, 0.14);
const vec3 RightRimColor = vec3(0.25, 0.62, 0.7);
const vec3 BloodColor = vec3(0.3, 0.045, 0.02);
const vec3 QuarantineColor = vec3(0.1, 1.0, 0.4);
const vec3 EliminationColor = vec3(1.0, 0.1, 0.06);
const float ExitX = 2.2;
const float ExitZ = 3.9;

struct Finish {
    vec3 albedo;
    float gloss;
    float metal;

    // How far light wanders under the surface: 1 for skin.
    float softness;
};

// 1 under the lamp and on the inspector's side of it, fading a little towards the floor and much towards the back wall.
float lampReach() {
    float away = length(vec2(worldPosition.x * 0.6, max(worldPosition.z, 0.0)));
    return (1.0 - 0.8 * smoothstep(0.7, 2.8, away)) * min(0.72 + 0.22 * worldPosition.y, 1.0);
}

vec3 exitGlow(vec3 normal) {
    vec3 toExit = vec3(sign(worldPosition.x) * ExitX, 2.2, ExitZ) - worldPosition;
    float distance2 = dot(toExit, toExit);
    float facing = 0.6 + 0.4 * dot(normal, toExit) * inversesqrt(distance2);
    return (worldPosition.x > 0.0 ? QuarantineColor : EliminationColor) * facing * max(0.5 - distance2 * 0.11, 0.0);
}

// Schlick's stand-in for pow(cosine, sharpness), squared to shorten its tail.
float lobe(float cosine, float sharpness) {
    cosine = clamp(cosine, 0.0, 1.0);
    return squared(cosine / (sharpness - sharpness * cosine + cosine));
}

vec3 shade(Finish finish, vec3 normal, vec3 toEye) {
    float lamp = lampReach();
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    float toKey = dot(normal, KeyDirection);

    float wrap = 0.25 + 0.15 * finish.softness;
    float key = clamp((toKey + wrap) / (1.0 + wrap), 0.0, 1.0);
    key = mix(key, key * key * (3.0 - 2.0 * key), 0.5);
    float terminator = squared(max(1.0 - abs(toKey - 0.05) * 1.7, 0.0)) * finish.softness;
    vec3 light = (KeyColor * key + BloodColor * terminator * 0.5 + FillColor * facing * facing) * lamp
        + mix(FloorColor * lamp, SkyColor, 0.55 + 0.45 * normal.y) + exitGlow(normal);

    float sharpness = 3.0 + 110.0 * squared(finish.gloss) * finish.gloss;
    float glint = lobe(dot(normal, normalize(KeyDirection + toEye)), sharpness * 2.0)
        * (0.012 + finish.gloss * (0.12 + 0.9 * finish.gloss));
    vec3 reflection = KeyColor * glint * lamp * mix(vec3(1.0), finish.albedo * 2.0, finish.metal);

    // Each side takes the colour of its exit. Dark and occluded surfaces get less.
    float edge = squared(1.0 - facing) * (1.0 - facing) * clamp(0.1 + 0.9 * abs(normal.x) + 0.3 * normal.y, 0.0, 1.0);
    vec3 rim = mix(LeftRimColor, RightRimColor, smoothstep(-0.6, 0.0, normal.x))
        * edge * (0.2 + 0.9 * sqrt(luminance(finish.albedo))) * (0.25 + 0.75 * lamp);

    return finish.albedo * light + reflection + rim;
}

// Leaves dark and middle tones alone and rolls bright ones off instead of clipping them.
vec3 expose(vec3 light) {
    const float Knee = 0.55;
    vec3 excess = max(light - Knee, 0.0);
    return toScreen(min(light, Knee) + excess / (1.0 + excess * 1.6));
}
