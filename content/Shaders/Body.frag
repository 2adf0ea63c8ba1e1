// Bare skin and hair.

const float Softness = 1.0;
const bool ShowsInsideCircle = true;
const bool ShowsOutsideCircle = true;

#include "Person.glsl"
