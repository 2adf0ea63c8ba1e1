// Bare skin and hair.

const float Softness = 1.0;

bool isCutAway(bool isInCircle) {
    return false;
}

#include "Person.glsl"
