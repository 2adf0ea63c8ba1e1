// The interface alone, over black, for the frames that show no world.

#include "Overlay.glsl"

out vec4 pixel;

void main() {
    pixel = vec4(interfaceAt(ivec2(gl_FragCoord.xy)).rgb, 1.0);
}
