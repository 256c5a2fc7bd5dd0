// Spreads each island of a texture by one pixel, so that smoothing picks up no foreign colour along the mesh's seams.
uniform sampler2D _MainTex, _IlsandMap;

#pragma fragment
const ivec2 Neighbours[8] = ivec2[](
    ivec2(1, 0), ivec2(-1, 0), ivec2(0, 1), ivec2(0, -1), ivec2(1, 1), ivec2(-1, 1), ivec2(1, -1), ivec2(-1, -1));

bool isLand(ivec2 pixel)
{
    return texelFetch(_IlsandMap, pixel, 0).r > 0.5;
}

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy), last = textureSize(_MainTex, 0) - 1;
    ivec2 source = here;
    bool isFound = isLand(here);
    for (int i = 0; i < 8 && !isFound; i++)
    {
        ivec2 neighbour = clamp(here + Neighbours[i], ivec2(0), last);
        isFound = isLand(neighbour);
        source = isFound ? neighbour : here;
    }

    outColor = texelFetch(_MainTex, source, 0);
}
