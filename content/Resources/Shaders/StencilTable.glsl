// Tiles the pixels that have one stencil value with that value's cell of a table: square cells in a row, from 0.

uniform sampler2D _StencilTable;
uniform float _StencilReferenceID;

#pragma stencil equal _StencilReferenceID
#pragma blend alpha
#pragma fragment
void main()
{
    ivec2 size = textureSize(_StencilTable, 0);
    ivec2 texel = ivec2(gl_FragCoord.xy) % size.y;
    texel.x = (texel.x + int(_StencilReferenceID) * size.y) % size.x;
    outColor = texelFetch(_StencilTable, texel, 0);
}
