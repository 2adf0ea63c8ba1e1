#include "ScanQuad.glsl"
