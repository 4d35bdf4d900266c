// The inside of a slightly swollen copy of the mesh. It swells with distance, so the rim keeps its width on screen.
layout(location = 0) in vec3 position;
layout(location = 4) in vec3 swell;

uniform mat4 viewProjection;
uniform mat4 model;
uniform float width;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    vec3 outward = normalize(mat3(model) * swell) * length(swell);
    gl_Position = viewProjection * vec4(world.xyz + outward * width * 0.3 * max((viewProjection * world).w, 0.0), 1.0);
}
