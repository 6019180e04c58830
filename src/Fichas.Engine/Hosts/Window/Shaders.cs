namespace Fichas.Engine.Hosts.Window;

/// <summary>Our GLSL 330 shaders: the lit 3D material and the 2D rounded-shape shader.</summary>
internal static class Shaders
{
    // Lit per vertex: the faces are flat and low-poly, so diffuse light per vertex is the same as per pixel,
    // and the fragments, the software renderer's cost, only sample and multiply.
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform float gloss;
        uniform float unlit;
        out vec2 fragTexCoord;
        out vec3 fragLight;
        out vec3 fragSpecular;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            if (unlit > 0.5) { fragLight = vec3(1.0); fragSpecular = vec3(0.0); return; }
            vec3 p = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 l = normalize(-lightDir);
            vec3 v = normalize(viewPos - p);
            if (dot(n, v) < 0.0) n = -n;
            float diff = max(dot(n, l), 0.0);
            vec3 h = normalize(l + v);
            float specular = pow(max(dot(n, h), 0.0), mix(8.0, 64.0, gloss)) * gloss;
            // A little sky-ground fill so faces away from the key light keep their shape.
            float hemi = 0.5 + 0.5 * n.y;
            fragLight = ambient * mix(0.75, 1.15, hemi) + lightColor * diff;
            fragSpecular = lightColor * specular * 0.6;
        }
        """;

    public const string LitFragmentOpaque = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragLight;
        in vec3 fragSpecular;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 tex = texture(texture0, fragTexCoord) * colDiffuse;
            finalColor = vec4(tex.rgb * fragLight + fragSpecular, tex.a);
        }
        """;

    /// <summary>For pictures with holes and for transparent materials: nearly clear pixels are cut out.</summary>
    public const string LitFragmentCutout = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragLight;
        in vec3 fragSpecular;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 tex = texture(texture0, fragTexCoord) * colDiffuse;
            if (tex.a < 0.02) discard;
            finalColor = vec4(tex.rgb * fragLight + fragSpecular, tex.a);
        }
        """;

    // The interface's one batched pass: a picture (or plain white) times the vertex colour, mixed into an
    // outline colour by the atlas's inner mask (red) and its alpha times the atlas's coverage (alpha) -- the
    // shape shader's sums, read from a tile instead of worked out per pixel. raylib's batch has no spare
    // attribute, so: the mask's coordinates ride in the vertex normal, which raylib normalises (sent as
    // (u, v, 1) and divided back out); an outlined shape has no picture, and says so with a texture y of 2,
    // its outline's alpha in texture x and its red, green and blue packed in the vertex's depth. raylib's own
    // quads (text) send the normal (0, 0, 1), an opaque corner of the atlas.
    public const string UiMaskedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec2 fragMaskCoord;
        out vec4 fragColor;
        flat out vec4 fragOutline;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragMaskCoord = vertexNormal.xy / vertexNormal.z;
            fragColor = vertexColor;
            float depth = vertexPosition.z;
            fragOutline = vec4(0.0);
            if (vertexTexCoord.y > 1.5) {
                float rgb = vertexPosition.z;
                fragOutline = vec4(floor(rgb / 65536.0), mod(floor(rgb / 256.0), 256.0), mod(rgb, 256.0), 255.0 * vertexTexCoord.x) / 255.0;
                depth = -1.0;
            }
            gl_Position = mvp * vec4(vertexPosition.xy, depth, 1.0);
        }
        """;

    public const string UiMaskedFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec2 fragMaskCoord;
        in vec4 fragColor;
        flat in vec4 fragOutline;
        uniform sampler2D texture0;
        uniform sampler2D mask;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 m = texture(mask, fragMaskCoord);
            vec4 base = fragColor * colDiffuse;
            if (fragTexCoord.y <= 1.5) base *= texture(texture0, fragTexCoord);
            else base = mix(fragOutline, base, m.r);
            finalColor = vec4(base.rgb, base.a * m.a);
        }
        """;

    // Rounded rectangle (or ellipse) by signed distance: smooth edges, outline, blur for soft shadows,
    // vertical gradient, fill amount and an optional texture, all in one pass.
    public const string UiFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 uSize;
        uniform float uRadius;
        uniform float uSoft;
        uniform float uOutline;
        uniform vec4 uOutlineColor;
        uniform vec4 uBottom;
        uniform float uFill;
        uniform float uFillMode;
        uniform float uEllipse;
        uniform float uTextured;
        out vec4 finalColor;
        float box(vec2 p, vec2 b, float r)
        {
            vec2 q = abs(p) - b + vec2(r);
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - r;
        }
        void main()
        {
            vec2 uv = fragTexCoord;
            vec2 p = (uv - 0.5) * uSize;
            float d;
            if (uEllipse > 0.5) {
                vec2 e = uSize * 0.5;
                float k = length(p / e);
                d = (k - 1.0) * min(e.x, e.y);
            } else {
                d = box(p, uSize * 0.5, min(uRadius, min(uSize.x, uSize.y) * 0.5));
            }
            float aa = max(uSoft, 0.75);
            float cover = 1.0 - smoothstep(-aa, aa, d + (uSoft > 1.0 ? uSoft : 0.0));
            if (uFillMode < 0.5) { if (uv.x > uFill) cover = 0.0; }
            else if (uFillMode < 1.5) { if (1.0 - uv.y > uFill) cover = 0.0; }
            else {
                float ang = atan(p.x, -p.y) / 6.2831853 + 0.5;
                if (ang > uFill) cover = 0.0;
            }
            vec4 base = mix(fragColor, uBottom, uv.y);
            if (uTextured > 0.5) base *= texture(texture0, uv);
            if (uOutline > 0.0) {
                float inner = 1.0 - smoothstep(-aa, aa, d + uOutline);
                base = mix(uOutlineColor, base, inner);
            }
            finalColor = vec4(base.rgb, base.a * cover);
        }
        """;
}
