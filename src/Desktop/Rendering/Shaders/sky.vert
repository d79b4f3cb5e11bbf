layout(location = 0) in vec3 position;
layout(location = 2) in vec4 paint;
out vec3 shown;

void main()
{
    // A direction, not a place: the sky is behind everything however far the camera sees.
    gl_Position = (toScreen * vec4(position, 0.0)).xyww;
    gl_Position.z *= 0.9999999;
    shown = paint.rgb;
}
