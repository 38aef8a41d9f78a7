layout(location = 0) in vec3 a_Position;

uniform vec3 u_Center, u_Right, u_Up;

out vec3 v_Direction;

void main()
{
    v_Direction = u_Center + u_Right * a_Position.x + u_Up * a_Position.y;
    gl_Position = vec4(a_Position, 1.0);
}
