#version 330

// A baked model's corner: its column and the two rows to read are chosen on the CPU (the same
// rounding the CPU drawing uses), the positions are read and blended here.
in vec4 anchorScale;   // the model's feet in window pixels; pixels per model unit, x mirrored, y down
in vec4 pose;          // column, current row, previous row, previous row's weight
in float magnitude;    // a stored value v decodes as (v - 0.5) * magnitude
in vec4 texcoords;     // the picture's corner on the atlas, then its silhouette's
in vec4 color;
in vec4 tint;
in vec4 fill;

uniform mat4 mvp;
uniform sampler2D animTex;

out vec2 fragTexCoord;
out vec2 fragMaskCoord;
out vec4 fragColor;
out vec4 fragTint;
out vec4 fragFill;

void main()
{
    int column = int(pose.x);
    vec3 current = texelFetch(animTex, ivec2(column, int(pose.y)), 0).rgb;
    vec3 previous = texelFetch(animTex, ivec2(column, int(pose.z)), 0).rgb;
    vec3 position = (mix(current, previous, pose.w) - vec3(0.5)) * magnitude;
    vec2 screen = anchorScale.xy + position.xy * anchorScale.zw;
    fragTexCoord = texcoords.xy;
    fragMaskCoord = texcoords.zw;
    fragColor = color;
    fragTint = tint;
    fragFill = fill;
    gl_Position = mvp * vec4(screen, -0.5, 1.0);
}
