// No shadows: draws what is blended, and depth into the shadow map.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec4 vertexNormal;
layout(location = 2) in vec4 vertexColor;

uniform mat4 viewProjection;

out vec4 colour;

void main()
{
    vec3 normal = vertexNormal.xyz;
    vec3 lit = normal == vec3(0.0) ? vertexColor.rgb : vertexColor.rgb * ambientLight(normal) + sunlight(vertexColor.rgb, normal);
    colour = vec4(lit, vertexColor.a);
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
}
