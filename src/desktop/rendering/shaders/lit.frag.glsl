uniform sampler2D texture0; // The shadow map.
uniform float shadowMapSize;

in vec3 shadowPoint;
in float alongBelt;
out vec4 pixel;

const float BIAS = 0.00004;

float sunReaches(ivec2 texel)
{
    return step(shadowPoint.z - BIAS, texelFetch(texture0, clamp(texel, 0, int(shadowMapSize) - 1), 0).r);
}

// Slats run across a belt, five to the unit.
vec4 finish(vec3 colour)
{
#ifdef BELT
    colour *= 0.78 + 0.22 * smoothstep(0.08, 0.2, abs(fract(alongBelt * 5.0) - 0.5));
#endif
    return vec4(colour, 1.0);
}

#ifdef CHEAP
in vec3 inShade;
in vec3 fromSun;

void main()
{
    vec2 point = shadowPoint.xy * shadowMapSize - 0.5;
    ivec2 texel = ivec2(point);
    vec2 blend = fract(point);
    float lower = mix(sunReaches(texel), sunReaches(texel + ivec2(1, 0)), blend.x);
    float upper = mix(sunReaches(texel + ivec2(0, 1)), sunReaches(texel + ivec2(1, 1)), blend.x);
    pixel = finish(inShade + fromSun * mix(lower, upper, blend.y));
}
#else
in vec3 colour;
in vec3 surfaceNormal;
in float height;

// Quadratic B-spline weights hide the texel grid with only three taps each way.
vec3 weights(float offset)
{
    float before = 0.5 * (1.0 - offset) * (1.0 - offset);
    float after = 0.5 * offset * offset;
    return vec3(before, 1.0 - before - after, after);
}

vec3 row(ivec2 middle)
{
    return vec3(sunReaches(middle - ivec2(1, 0)), sunReaches(middle), sunReaches(middle + ivec2(1, 0)));
}

void main()
{
    vec2 point = shadowPoint.xy * shadowMapSize;
    ivec2 texel = ivec2(point);
    mat3 taps = mat3(row(texel - ivec2(0, 1)), row(texel), row(texel + ivec2(0, 1)));
    float lit = dot(weights(fract(point.x)), taps * weights(fract(point.y)));

    vec3 normal = normalize(surfaceNormal);
    vec3 inShade = colour * ambientLight(normal) * floorOcclusion(normal, height);
    pixel = finish(surfaceNormal == vec3(0.0) ? colour : inShade + sunlight(colour, normal) * lit);
}
#endif
