// One triangle that covers the view at the far plane.
uniform mat4 clipToWorld;

out vec3 sightline;

void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
    vec4 near = clipToWorld * vec4(corner, -1.0, 1.0);
    vec4 beyond = clipToWorld * vec4(corner, 0.9, 1.0);
    sightline = beyond.xyz / beyond.w - near.xyz / near.w;
}
