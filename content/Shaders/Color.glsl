// Close fits of the sRGB curve that need no pow(), which a software rasteriser pays dearly for.

vec3 toLinear(vec3 srgb) {
    return srgb * (srgb * (srgb * 0.305306 + 0.682171) + 0.012523);
}

vec3 toScreen(vec3 light) {
    light = max(light, 0.0);
    vec3 root = sqrt(light);
    return min(light * 12.92, max(0.8224 * root + 0.3077 * sqrt(root) - 0.0516 * light - 0.0789, 0.04));
}

float luminance(vec3 light) {
    return dot(light, vec3(0.25, 0.65, 0.1));
}

float squared(float x) {
    return x * x;
}
