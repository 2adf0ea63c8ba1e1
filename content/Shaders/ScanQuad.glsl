#include "Scan.glsl"

layout(location = 0) in vec3 position;

// About 0.9 m from the eye: behind the device in the hand, in front of the person.
const float Depth = 0.89;

void main() {
    float reach = _ScanRadius + ringWidth() + haloWidth();
    gl_Position = vec4(position.xy * 4.0 * reach / screenSize, Depth, 1.0);
}
