// A garment, which the scan circle looks through.

const float Softness = 0.0;

bool isCutAway(bool isInCircle) {
    return isInCircle;
}

#include "Person.glsl"
