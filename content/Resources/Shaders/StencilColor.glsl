// Lays one colour over the pixels that have one stencil value.

uniform vec4 _Color = vec4(1.0);

#pragma stencil equal _StencilReferenceID
#pragma blend alpha
#pragma fragment
void main()
{
    outColor = _Color;
}
