// The glow of bright things, in up to five levels.
uniform sampler2D _MainTex;
uniform vec4 _MainTex_TexelSize;
uniform vec4 _Parameter;

#pragma pass combine
#pragma fragment
uniform sampler2D _Bloom0, _Bloom1, _Bloom2, _Bloom3, _Bloom4;

void main()
{
    vec3 glow = texture(_Bloom0, uv).rgb + texture(_Bloom1, uv).rgb + texture(_Bloom2, uv).rgb
        + texture(_Bloom3, uv).rgb + texture(_Bloom4, uv).rgb;

    // It fills what is left up to white, so that a bright colour keeps its hue for longer than a sum would let it.
    outColor = texture(_MainTex, uv);
    outColor.rgb += (1.0 - outColor.rgb) * (1.0 - exp(-glow));
}

#pragma pass reduce
#pragma fragment
// _Parameter is (unused, spread, threshold, intensity).
vec3 bright(vec2 place)
{
    vec3 seen = texture(_MainTex, place).rgb;
    float peak = max(seen.r, max(seen.g, seen.b));
    return seen * max(peak - _Parameter.z, 0.0) / max(peak, 1e-4);
}

void main()
{
    // A grid over the whole of the small pixel, or small lights would flicker as they move between its samples.
    vec2 stride = _Parameter.y / _Viewport.zw / 3.0;
    vec3 sum = vec3(0.0);
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
            sum += bright(uv + vec2(x, y) * stride);
    }

    outColor = vec4(sum / 9.0 * _Parameter.w, 1.0);
}

#pragma pass vertical
#pragma fragment
// _Parameter is (spread, intensity), here and in the next pass.
void main()
{
    outColor = blurred(_MainTex, uv, vec2(0.0, _MainTex_TexelSize.y * _Parameter.x));
}

#pragma pass horizontal
#pragma fragment
void main()
{
    outColor = blurred(_MainTex, uv, vec2(_MainTex_TexelSize.x * _Parameter.x, 0.0)) * _Parameter.y;
}
