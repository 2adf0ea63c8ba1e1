// Skin under a garment, which shows only inside the scan circle.

const float Softness = 1.0;

#include "Person.glsl"
