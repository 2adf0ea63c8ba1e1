// Skin under a garment, which shows only inside the scan circle.

const float Softness = 1.0;

bool isCutAway(bool isInCircle) {
    return !isInCircle;
}

#include "Person.glsl"
