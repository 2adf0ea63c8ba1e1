// Marks thrown onto a person by projector boxes. Each has five rows:
//   0-2  take a point of the world into the box
//   3    the picture's area in its layer of the atlas
//   4    the layer, the box's depth, whether the mark glows, and whether it shows outside the scan circle
const int RowsPerDecal = 5;

uniform int decalCount;
uniform vec4 decalRows[8 * RowsPerDecal];
uniform sampler2DArray decalAtlas;

// Both are premultiplied sRGB: paint lies on the surface and is lit with it, glow gives its own light.
struct Marks {
    vec4 paint;
    vec4 glow;
};

vec4 over(vec4 top, vec4 below) {
    return top + below * (1.0 - top.a);
}

Marks projectDecals(vec3 normal, bool isInCircle) {
    Marks marks = Marks(vec4(0.0), vec4(0.0));
    int row = 0;

    // A software rasteriser runs a loop's body once more after a test at its top has failed.
    do {
        mat3x4 toBox = mat3x4(decalRows[row], decalRows[row + 1], decalRows[row + 2]);
        vec4 area = decalRows[row + 3];
        vec4 look = decalRows[row + 4];

        vec3 inBox = vec4(worldPosition, 1.0) * toBox;
        bool isShown = decalCount > 0 && all(lessThan(abs(inBox), vec3(0.5))) && (isInCircle || look.w > 0.0);
        float facing = -dot(normal, toBox[2].xyz) * look.y;
        vec2 place = area.xy + area.zw * vec2(0.5 + inBox.x, 0.5 - inBox.y);
        vec4 picture = texture(decalAtlas, vec3(place, look.x)) * (isShown ? smoothstep(0.05, 0.35, facing) : 0.0);

        marks.glow = over(picture * look.z, marks.glow);
        marks.paint = over(picture * (1.0 - look.z), marks.paint);
        row += RowsPerDecal;
    } while (row < decalCount * RowsPerDecal);

    return marks;
}
