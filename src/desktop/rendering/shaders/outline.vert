// A slightly swollen copy of the mesh. It swells with distance, so the rim keeps its width on screen.
layout(location = 0) in vec3 position;
layout(location = 4) in vec3 swell;

uniform mat4 viewProjection;
uniform mat4 model;
uniform vec3 eye;
uniform float width;

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    world += normalize(mat3(model) * swell) * length(swell) * width * 0.3 * distance(world, eye);

    // Sliding along the line of sight moves nothing on screen, but lifts the rim's foot out of the floor.
    gl_Position = viewProjection * vec4(mix(world, eye, 2.0 * width), 1.0);
}
