// The hint of a skeleton that the X-ray shows, drawn on the figure's front view in its bind pose. Places are in metres
// from the middle of the body and from the floor; every shape returns 0 to 1.

// A soft stripe: 1 at the distance 0, nothing beyond the half width.
float stripe(float away, float halfWidth) {
    return clamp((1.0 - abs(away) / halfWidth) * 2.5, 0.0, 1.0);
}

float between(float value, float from, float to, float softness) {
    return clamp(min(value - from, to - value) / softness, 0.0, 1.0);
}

float spine(vec2 place) {
    float vertebra = stripe(fract(place.y / 0.03) - 0.5, 0.52);
    return stripe(place.x, 0.012 + 0.007 * vertebra) * (0.3 + 0.7 * vertebra) * between(place.y, 0.9, 1.5, 0.04);
}

float ribs(vec2 place) {
    float height = place.y + 3.2 * squared(place.x - 0.035);
    float cage = 1.0 - length((place - vec2(0.0, 1.23)) / vec2(0.145, 0.2));
    float arch = place.y - 1.2 + place.x * 0.9;
    return stripe(fract(height / 0.038) - 0.5, 0.3) * clamp(min(cage * 5.0, arch * 40.0), 0.0, 1.0)
        * clamp(place.x * 80.0 - 1.4, 0.0, 1.0);
}

float hips(vec2 place) {
    vec2 fromWing = place - vec2(0.075, 0.975);
    float wing = length(vec2(fromWing.x - fromWing.y * 0.35, fromWing.y * 0.8)) / 0.052;
    return clamp((1.0 - wing) * 7.0, 0.0, 1.0) * (0.25 + 0.75 * wing * wing);
}

// Two long bones along a line, thick at the joint between them and at their far ends.
float limb(vec2 place, vec2 top, vec2 bottom, float halfWidth) {
    float along = (place.y - top.y) / (bottom.y - top.y);
    float fromMiddle = abs(fract(along * 2.0) - 0.5) * 2.0;
    float knob = squared(squared(squared(fromMiddle)));
    return stripe(place.x - mix(top.x, bottom.x, along), halfWidth * (1.0 + 1.2 * knob))
        * between(along, 0.0, 1.0, 0.03) * clamp((0.99 - fromMiddle) * 25.0, 0.0, 1.0);
}

float bones(vec2 bindPosition) {
    vec2 place = vec2(abs(bindPosition.x), bindPosition.y);
    float arm = limb(place, vec2(0.18, 1.38), vec2(0.325, 0.89), 0.012);
    float leg = limb(place, vec2(0.09, 0.9), vec2(0.108, 0.08), 0.017);
    return max(max(spine(place), ribs(place)), max(hips(place), max(arm, leg)));
}
