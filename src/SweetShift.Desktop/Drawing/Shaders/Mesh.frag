centroid in vec4 inShade;
centroid in vec3 fromSun;
centroid in vec3 onShadowMap;

uniform sampler2DShadow shadowMap;
uniform vec2 shadowBlur;

#ifdef BLENDED
in vec2 texturePoint;
uniform sampler2D mainTexture;
#endif

out vec4 pixel;

float sunlightAt(float x, float y)
{
    return texture(shadowMap, onShadowMap + vec3(shadowBlur * vec2(x, y), 0.0));
}

void main()
{
#if defined(SMALL)
    float sunlight = 1.0;
#elif defined(GROUND)
    float sunlight = (sunlightAt(-1.0, -1.0) + sunlightAt(1.0, -1.0) + sunlightAt(-1.0, 1.0) + sunlightAt(1.0, 1.0)) / 4.0;
#else
    float sunlight = sunlightAt(0.0, 0.0);
#endif
    pixel = vec4(inShade.rgb + fromSun * sunlight, 1.0);
#ifdef BLENDED
    pixel *= texture(mainTexture, texturePoint) * inShade.a;
    if (pixel.a < 0.004)
    {
        discard;
    }
#endif
}
