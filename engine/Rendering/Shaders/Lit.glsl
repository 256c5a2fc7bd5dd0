// Light is worked out for each vertex, so that a pixel costs little more than its shadow.

uniform vec4 _Color = vec4(1.0);
uniform vec3 _Emission;
uniform float _Gloss;
uniform sampler2D _MainTex;

varying vec4 shade;
varying vec3 sun;
varying vec3 inShadowMap;
varying vec2 uv;
varying vec3 normal;
varying vec3 halfway;

#pragma vertex
void main()
{
    vec3 world = worldPosition(inPosition);
    vec4 color = _Color * inColor * _Tint;
    normal = worldNormal(inNormal);
    shade = vec4(color.rgb * ambientLight(normal), color.a);
    sun = color.rgb * _SunColor * max(dot(normal, _SunDirection), 0.0);
    inShadowMap = shadowPoint(world, normal);
    uv = inUV;

    vec3 toCamera = _CameraRange.z > 0.5 ? transpose(_View)[2].xyz : normalize(_CameraPosition - world);
    halfway = toCamera + _SunDirection;
    gl_Position = _ViewProjection * vec4(world, 1.0);
}

#pragma fragment
void main()
{
    float light = softSunlight(inShadowMap);
    outColor = vec4(shade.rgb + sun * light, shade.a);
#ifdef TEXTURED
    outColor *= texture(_MainTex, uv);
#endif
#ifdef GLOSS
    float facing = max(dot(normalize(normal), normalize(halfway)), 0.0);
    float highlight = facing / (48.0 - 47.0 * facing);
    outColor.rgb += highlight * highlight * _Gloss * light;
#endif
    outColor.rgb += _Emission;
}
