// A garment, which the scan circle looks through.

const float Softness = 0.0;
const bool ShowsInsideCircle = false;
const bool ShowsOutsideCircle = true;

#include "Person.glsl"
