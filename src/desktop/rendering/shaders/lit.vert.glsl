layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec4 vertexNormal; // Zero for a surface that glows; w is the distance along a belt.
layout(location = 2) in vec4 vertexColor;

uniform mat4 viewProjection;
uniform mat4 sunMatrix;
uniform float shadowTexel; // In world units.
uniform float floorY;

out vec3 shadowPoint;
out float alongBelt;
#ifdef CHEAP
out vec3 inShade;
out vec3 fromSun;
#else
out vec3 colour;
out vec3 surfaceNormal;
out float height;
#endif

void main()
{
    vec3 normal = vertexNormal.xyz;

    // Looking the shadow up a little off the surface keeps a face from shadowing itself.
    shadowPoint = (sunMatrix * vec4(vertexPosition + normal * shadowTexel * 2.0, 1.0)).xyz * 0.5 + 0.5;
    alongBelt = vertexNormal.w;
#ifdef CHEAP
    bool glows = normal == vec3(0.0);
    inShade = vertexColor.rgb * (glows ? vec3(1.0) : ambientLight(normal) * floorOcclusion(normal, vertexPosition.y - floorY));
    fromSun = sunlight(vertexColor.rgb, normal);
#else
    colour = vertexColor.rgb;
    surfaceNormal = normal;
    height = vertexPosition.y - floorY;
#endif
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
}
