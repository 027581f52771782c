layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal; // Of any length; none at all on what glows.
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 onTexture;

uniform mat4 worldToClip;
uniform mat4 worldToShadowMap;
uniform float shadowClearance;
uniform vec3 towardSun;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 bounce;

centroid out vec4 inShade;
centroid out vec3 fromSun;
centroid out vec3 onShadowMap;
#ifdef BLENDED
out vec2 texturePoint;
#endif

void main()
{
    bool glows = normal == vec3(0.0);
    vec3 outward = glows ? normal : normalize(normal);
    vec3 ambient = glows ? vec3(1.0) : mix(bounce, sky, outward.y * 0.5 + 0.5);
    float facing = max(dot(outward, towardSun), 0.0);

    // Where the sun only grazes, a shadow's edge would be stretched into teeth, so there no shadow falls.
    float takesShadow = smoothstep(0.4, 0.7, facing);
    inShade = vec4(color.rgb * (ambient + sun * facing * (1.0 - takesShadow)), color.a);
    fromSun = color.rgb * sun * facing * takesShadow;

    // Looked up a little off the surface, so that it does not stripe itself.
    onShadowMap = (worldToShadowMap * vec4(position + outward * shadowClearance, 1.0)).xyz;
    gl_Position = worldToClip * vec4(position, 1.0);
#ifdef BLENDED
    texturePoint = onTexture;
#endif
}
