#pragma vertex
void main()
{
    gl_Position = clipPosition(inPosition);
}

#pragma fragment
void main() { }
