// Sunlight and shade in the air. The march leaves the light to add in rgb, and in alpha the share of the image to keep.
uniform sampler2D _MainTex;

#pragma pass march
#pragma fragment
uniform mat4 _FrustumCornorsRay;
uniform sampler2D _DitherMap;
uniform int _RayMarchingStep;
uniform float _MaxRayLength;
uniform float _VolumetricLightIntensity, _ScatteringFactor;
uniform float _VolumetricShadowIntenstiy, _ShadowAttenuation, _MinShadow;

// Dust throws most light onward. This is 1 all round for a scattering factor of 0.
float scattering(float cosineToSun)
{
    float onward = _ScatteringFactor * 0.45;
    return (1.0 - onward * onward) / pow(1.0 + onward * onward - 2.0 * onward * cosineToSun, 1.5);
}

void main()
{
    mat4 corners = _FrustumCornorsRay;
    vec3 ray = mix(mix(corners[0], corners[1], uv.x), mix(corners[2], corners[3], uv.x), uv.y).xyz;
    vec3 direction = normalize(ray);
    float stride = min(sceneDepth(uv) * length(ray), _MaxRayLength) / float(max(_RayMarchingStep, 1));

    vec3 start = shadowPoint(_CameraPosition, vec3(0.0));
    vec3 onward = mat3(_WorldToShadow) * direction * stride;
    float dither = texelFetch(_DitherMap, ivec2(gl_FragCoord.xy) & 3, 0).a;
    float lit = 0.0;
    for (int i = 0; i < _RayMarchingStep; i++)
        lit += sunlight(start + onward * (float(i) + dither)) * stride;

    float shaded = stride * float(_RayMarchingStep) - lit;
    float haze = lit * _VolumetricLightIntensity * scattering(dot(direction, _SunDirection));
    float gloom = _VolumetricShadowIntenstiy * (1.0 - exp(-shaded * _ShadowAttenuation));
    outColor = vec4(1.0 - exp(-haze * _SunColor), max(1.0 - gloom, _MinShadow));
}

#pragma pass blur
#pragma fragment
uniform vec4 _MainTex_TexelSize;
uniform vec4 _Offsets;

void main()
{
    outColor = blurred(_MainTex, uv, _Offsets.xy * _MainTex_TexelSize.xy);
}

#pragma pass combine
#pragma fragment
uniform sampler2D _MarchingTex;

void main()
{
    vec4 air = texture(_MarchingTex, uv);
    outColor = texture(_MainTex, uv);
    outColor.rgb = mix(outColor.rgb * air.a, vec3(1.0), air.rgb);
}
