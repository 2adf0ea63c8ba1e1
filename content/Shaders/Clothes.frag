// A garment, which the scan circle looks through, so it is only drawn outside the circle.

const float Softness = 0.0;

#include "Person.glsl"
