// A box round a person, drawn only to ask whether any of it would be seen.

out vec4 pixel;

void main() {
    pixel = vec4(0.0);
}
