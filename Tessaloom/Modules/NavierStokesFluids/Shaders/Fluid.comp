// The steps of a stable fluid in a square tank one unit wide. Velocities are in units a second.
//
// The two Jacobi kernels run eighty times a step, so they never look at the obstacles themselves: the kernel before
// them leaves what they need in the spare channels of their right-hand side.

uniform sampler2D Obstacles; // solid where it is opaque
uniform float DeltaTime, Alpha, Beta, ForceExponent;
uniform vec4 ForceOrigin, ForceVector;

uniform sampler2D U_in, W_in, P_in, X1_in, B1_in, X2_in, B2_in;
writeonly uniform image2D U_out, W_out, P_out, DivW_out, X1_out, X2_out;

#define CELL ivec2(gl_GlobalInvocationID.xy)
#define SIZE vec2(gl_NumWorkGroups.xy * gl_WorkGroupSize.xy)
#define UV ((vec2(CELL) + 0.5) / SIZE)

const ivec2 EAST = ivec2(1, 0), NORTH = ivec2(0, 1);

// The acceleration that a force of 1 gives, and a speed that keeps the divergence within a 16-bit float.
const float FORCE_UNIT = 0.02;
const float TOP_SPEED = 8.0;

vec4 at(sampler2D field, ivec2 cell)
{
    return texelFetch(field, clamp(cell, ivec2(0), ivec2(SIZE) - 1), 0);
}

vec4 around(sampler2D field)
{
    return at(field, CELL - EAST) + at(field, CELL + EAST) + at(field, CELL - NORTH) + at(field, CELL + NORTH);
}

// 1 for a cell of fluid; 0 for one of an obstacle, or of the tank's wall.
float open(ivec2 cell)
{
    bool wall = any(lessThan(cell, ivec2(1))) || any(greaterThan(cell, ivec2(SIZE) - 2));
    return wall || textureLod(Obstacles, (vec2(cell) + 0.5) / SIZE, 0.0).a > 0.5 ? 0.0 : 1.0;
}

// A solid has the pressure of the fluid beside it, so that nothing is pushed into it.
float pressureAt(ivec2 cell)
{
    return at(P_in, open(cell) > 0.0 ? cell : CELL).x;
}

void main()
{
#if defined(Advect)
    vec2 from = UV - at(U_in, CELL).xy * DeltaTime;
    imageStore(W_out, CELL, vec4(textureLod(U_in, from, 0.0).xy, 1.0, 0.0) * open(CELL));

#elif defined(Jacobi2)
    vec4 b = at(B2_in, CELL); // z: whether the cell is open
    imageStore(X2_out, CELL, vec4((around(X2_in).xy + Alpha * b.xy) / Beta * b.z, 0.0, 0.0));

#elif defined(Force)
    vec2 away = UV - 0.5 - ForceOrigin.xy;
    vec2 push = ForceVector.xy * (FORCE_UNIT * DeltaTime * exp(-ForceExponent * dot(away, away)));
    imageStore(W_out, CELL, vec4(clamp(at(W_in, CELL).xy + push, -TOP_SPEED, TOP_SPEED) * open(CELL), 0.0, 0.0));

#elif defined(PSetup)
    float outflow = at(W_in, CELL + EAST).x - at(W_in, CELL - EAST).x
        + at(W_in, CELL + NORTH).y - at(W_in, CELL - NORTH).y;
    float solids = 4.0 - open(CELL - EAST) - open(CELL + EAST) - open(CELL - NORTH) - open(CELL + NORTH);
    imageStore(DivW_out, CELL, vec4(outflow * SIZE.x / 2.0, min(solids, 3.0), open(CELL), 0.0));
    imageStore(P_out, CELL, vec4(0.0));

#elif defined(Jacobi1)
    // Solid neighbours hold 0 and stand for this cell's own pressure, which moves them to the other side.
    vec4 b = at(B1_in, CELL); // y: its solid neighbours; z: whether the cell is open
    imageStore(X1_out, CELL, vec4((around(X1_in).x + Alpha * b.x) / (Beta - b.y) * b.z));

#elif defined(PFinish)
    vec2 rise = vec2(
        pressureAt(CELL + EAST) - pressureAt(CELL - EAST), pressureAt(CELL + NORTH) - pressureAt(CELL - NORTH));
    imageStore(U_out, CELL, vec4((at(W_in, CELL).xy - rise * SIZE / 2.0) * open(CELL), 0.0, 0.0));
#endif
}
