// Skin under a garment, which shows only inside the scan circle.

const float Softness = 1.0;
const bool ShowsInsideCircle = true;
const bool ShowsOutsideCircle = false;

#include "Person.glsl"
