layout(location = 0) in vec3 position;

uniform mat4 model; // all the way to clip space

void main()
{
    gl_Position = model * vec4(position, 1.0);
}
