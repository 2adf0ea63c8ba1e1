// The interface alone, over black, for the frames that show no world.

// Premultiplied, top row first.
uniform sampler2D interfacePicture;

out vec4 pixel;

void main() {
    ivec2 here = ivec2(gl_FragCoord.xy);
    ivec2 place = ivec2(here.x, textureSize(interfacePicture, 0).y - 1 - here.y);
    pixel = vec4(texelFetch(interfacePicture, place, 0).rgb, 1.0);
}
