// Four corner colours over the rim of the image, and one more over everything.
uniform sampler2D _MainTex, _VignetteMask;
uniform float _VignetteRadius, _VignetteMin, _VignetteMax;
uniform float _OffsetHorizontal, _OffsetVertical;
uniform vec4 _ColorTopLeft, _ColorTopRight, _ColorBottomLeft, _ColorBottomRight, _ColorOverlay;

#pragma fragment
// Colours are mixed with their alpha multiplied in, so that a clear corner does not darken its neighbours.
vec4 weighted(vec4 paint)
{
    return vec4(paint.rgb * paint.a, paint.a);
}

void main()
{
    float away = distance(uv * 2.0 - 1.0, vec2(_OffsetHorizontal, _OffsetVertical)) / max(_VignetteRadius, 1e-4);
    float cover = smoothstep(_VignetteMin, max(_VignetteMax, _VignetteMin + 1e-4), away);
    float mask = weighted(texture(_VignetteMask, uv)).r;
#ifdef INVERT_MASK
    mask = 1.0 - mask;
#endif

    vec4 rim = cover * mask * mix(
        mix(weighted(_ColorBottomLeft), weighted(_ColorBottomRight), uv.x),
        mix(weighted(_ColorTopLeft), weighted(_ColorTopRight), uv.x),
        uv.y);
    outColor = texture(_MainTex, uv);
    outColor.rgb = mix(outColor.rgb * (1.0 - rim.a) + rim.rgb, _ColorOverlay.rgb, _ColorOverlay.a);
}
