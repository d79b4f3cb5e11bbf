in vec4 shown;
in vec2 fromMiddle;
out vec4 colour;

void main()
{
    float strength = max(1.0 - dot(fromMiddle, fromMiddle), 0.0);
    colour = shown * strength * strength;
}
