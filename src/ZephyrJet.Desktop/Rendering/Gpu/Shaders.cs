namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>
/// The renderer's own fragment shaders (raylib's default vertex shader feeds them): the font's
/// distance-field edge with its outline and shadow looks, and the heat-distortion copy.
/// </summary>
internal static class Shaders
{
    /// <summary>
    /// Text from the distance-field font. The look rides on the texture place: u in 0..1 is plain
    /// text, u + 2 outlined text, u + 4 the soft shadow, so every label batches in one draw.
    /// </summary>
    public const string Text = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec2 uv = fragTexCoord;
            float look = floor(uv.x * 0.5);
            uv.x -= look * 2.0;
            float d = texture(texture0, uv).a;
            float w = max(fwidth(d) * 0.7, 0.004);
            float fill = smoothstep(0.5 - w, 0.5 + w, d);
            if (look < 0.5) {
                finalColor = vec4(fragColor.rgb, fragColor.a * fill);
            } else if (look < 1.5) {
                float edge = smoothstep(0.33 - w, 0.33 + w, d);
                vec3 rgb = mix(vec3(0.03, 0.05, 0.09), fragColor.rgb, fill);
                finalColor = vec4(rgb, fragColor.a * max(edge * 0.92, fill));
            } else {
                float soft = smoothstep(0.18, 0.5, d);
                finalColor = vec4(0.0, 0.0, 0.02, fragColor.a * soft * 0.55);
            }
        }
        """;

    /// <summary>
    /// The heat haze: the scene seen through the distortion picture, whose red and green (around
    /// one half) push the lookup sideways. The picture is cleared to the half, and a patch blends
    /// its red and green over that by its own alpha, so they already carry its strength; the
    /// picture's alpha only keeps an uncovered place still whatever colour it was cleared to.
    /// </summary>
    public const string Distortion = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        out vec4 finalColor;
        void main()
        {
            vec4 heat = texture(texture1, fragTexCoord);
            vec2 push = (heat.rg - vec2(0.5)) * 0.06 * min(heat.a * 8.0, 1.0);
            finalColor = texture(texture0, fragTexCoord + push) * fragColor;
        }
        """;
}
