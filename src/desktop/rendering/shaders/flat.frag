uniform sampler2D picture;

in vec4 paint;
in vec2 texturePoint;
out vec4 pixel;

#if SECOND_PICTURE
uniform sampler2D secondPicture;
in vec2 secondPoint;
#endif

void main()
{
    pixel = texture(picture, texturePoint) * paint;
#if SECOND_PICTURE
    vec4 second = texture(secondPicture, vec2(secondPoint.x, 1.0 - secondPoint.y)) * paint.a;
    pixel = secondPoint == vec2(0.0) ? pixel : second;
#endif
}
