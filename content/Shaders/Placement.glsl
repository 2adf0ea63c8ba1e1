// The members of a vertex, and the rows that take it into the world.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 viewProjection;

#ifdef SKINNED
layout(location = 4) in vec4 joints;
layout(location = 5) in vec4 weights;

uniform vec4 boneRows[32 * 3];

mat3x4 bone(float joint) {
    int first = int(joint) * 3;
    return mat3x4(boneRows[first], boneRows[first + 1], boneRows[first + 2]);
}

mat3x4 placement() {
    return bone(joints.x) * weights.x + bone(joints.y) * weights.y
        + bone(joints.z) * weights.z + bone(joints.w) * weights.w;
}
#else
uniform mat4 worldMatrix;

mat3x4 placement() {
    return mat3x4(transpose(worldMatrix));
}
#endif
