// Bare skin and hair.

const float Softness = 1.0;

#include "Person.glsl"
