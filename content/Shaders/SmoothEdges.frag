// Anti-aliasing from the finished picture, which costs a software rasteriser a fraction of what multisampling does.
// A pixel beside an edge follows it both ways to the ends of its stair step. That tells where the true line crosses
// the pixel, and so how much of the colour on the other side belongs in it.

uniform sampler2D _BaseMap;

#include "Overlay.glsl"

out vec4 pixel;

const float FaintestEdge = 0.045;
// Reaching seven pixels each way along the edge.
const int Searches = 4;

vec3 colorAt(ivec2 place) {
    return texelFetch(_BaseMap, clamp(place, ivec2(0), textureSize(_BaseMap, 0) - 1), 0).rgb;
}

float brightness(vec3 color) {
    return dot(color, vec3(0.35, 0.5, 0.15));
}

void main() {
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec4 overlay = interfaceAt(here);
    pixel = vec4(overlay.rgb, 1.0);

    // Under the opaque parts of the interface, such as a list of scores, the world is not read at all. The rasteriser
    // skips a loop for a block of pixels that all leave it, where it would run both sides of an if.
    for (int once = 0; once < 1 && overlay.a < 1.0; once++) {
        vec3 own = colorAt(here);
        vec3 left = colorAt(here - ivec2(1, 0));
        vec3 right = colorAt(here + ivec2(1, 0));
        vec3 below = colorAt(here - ivec2(0, 1));
        vec3 above = colorAt(here + ivec2(0, 1));

        float level = brightness(own);
        vec4 rise = vec4(brightness(left), brightness(right), brightness(below), brightness(above)) - level;
        vec4 contrast = abs(rise);
        bool isLevel = max(contrast.z, contrast.w) > max(contrast.x, contrast.y);
        vec2 sides = isLevel ? rise.zw : rise.xy;
        bool isForward = abs(sides.y) > abs(sides.x);
        float jump = isForward ? sides.y : sides.x;
        vec3 other = isLevel ? (isForward ? above : below) : (isForward ? right : left);
        ivec2 along = isLevel ? ivec2(1, 0) : ivec2(0, 1);
        ivec2 across = along.yx * (isForward ? 1 : -1);

        float isEdge = float(abs(jump) > FaintestEdge);

        // The step ends where this row takes on the other side's colour (it intrudes) or the other row takes on ours.
        vec2 reach = vec2(0.5);
        vec2 ownRow = (isLevel ? rise.xy : rise.zw) / jump;
        vec2 isOpen = isEdge * vec2(lessThan(ownRow, vec2(0.5)));
        vec2 intrudes = vec2(isEdge) - isOpen;
        // Past the first two pixels a step is followed two at a time, which misjudges its end by a pixel at most. Every
        // pixel beside an edge pays for each read of the search, so it is kept short.
        int distance = 0;
        for (int search = 0; search < Searches && isOpen.x + isOpen.y > 0.0; search++) {
            int stride = search < 2 ? 1 : 2;
            distance += stride;
            ivec2 offset = along * distance;
            vec2 otherRow = vec2(brightness(colorAt(here + across - offset)), brightness(colorAt(here + across + offset)));
            isOpen *= vec2(greaterThan((otherRow - level) / jump, vec2(0.5)));
            reach += isOpen * float(stride);
            offset += along;
            ownRow = vec2(brightness(colorAt(here - offset)), brightness(colorAt(here + offset)));
            vec2 ends = isOpen * vec2(greaterThan((ownRow - level) / jump, vec2(0.5)));
            intrudes += ends;
            isOpen -= ends;
        }

        float share = (reach.x < reach.y ? intrudes.x : reach.x > reach.y ? intrudes.y : max(intrudes.x, intrudes.y))
            * max(0.5 - min(reach.x, reach.y) / (reach.x + reach.y), 0.25 / max(reach.x, reach.y) * 0.5);
        pixel = vec4(overlay.rgb + mix(own, other, share) * (1.0 - overlay.a), 1.0);
    }
}
