in vec3 ray;

uniform vec4 zenith, horizon, ground;

out vec4 pixel;

void main()
{
    float height = normalize(ray).y;
    // The view rarely rises far, so the zenith's colour is reached early.
    float low = 1.0 - min(abs(height) * (height > 0.0 ? 1.7 : 8.0), 1.0);
    pixel = vec4(mix(height > 0.0 ? zenith.rgb : ground.rgb, horizon.rgb, low * low), 1.0);
}
