// The interface's picture, which the passes to the window lay over whatever lies below it.

// Premultiplied, top row first.
uniform sampler2D interfacePicture;

vec4 interfaceAt(ivec2 here) {
    return texelFetch(interfacePicture, ivec2(here.x, textureSize(interfacePicture, 0).y - 1 - here.y), 0);
}
