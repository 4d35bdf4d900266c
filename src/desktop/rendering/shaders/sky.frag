uniform vec3 skyTop;
uniform vec3 skyHorizon;
uniform vec3 towardSun;
uniform vec3 sunColor;

in vec3 sightline;
out vec4 pixel;

void main()
{
    vec3 sight = normalize(sightline);

    // The sky goes on below the horizon, for scenes that float in it.
    float low = 1.0 - abs(sight.y);
    vec3 sky = mix(skyTop, skyHorizon, low * low * low);

    float awayFromSun = 1.0 - dot(sight, towardSun);
    pixel = vec4(mix(sky, sunColor, min(0.004 / (awayFromSun + 0.003), 1.0)), 1.0);
}
