#include "FullScreen.glsl"
