layout(location = 0) in vec3 position;
uniform vec4 item[4];

void main()
{
    gl_Position = mat4(item[0], item[1], item[2], item[3]) * vec4(position, 1.0);
}
