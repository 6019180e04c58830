using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Raylib_cs;
using EColor = Fichas.Engine.Graphics.Color;
using RColor = Raylib_cs.Color;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Draws every canvas of a scene in hierarchy order: the tree is first recorded into a <see cref="UiDrawList"/>
/// (so a caller can tell that nothing changed) and then played.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly TextureCache _textures;
    private readonly FontCache _fonts;
    private Shader _shader, _masked;
    private int _locMask;
    private int _locSize, _locRadius, _locSoft, _locOutline, _locOutlineColor, _locBottom, _locFill, _locFillMode, _locEllipse, _locTextured;
    private float _scale = 1f;
    private readonly Stack<Rectangle> _clips = new();
    private readonly Stack<Rectangle> _playClips = new();
    private UiDrawList _list = new();
    private readonly ShapeAtlas _atlas = new();

    /// <summary>Shapes drawn last frame with the shape shader, one draw each, because the atlas cannot show them.</summary>
    public int ShaderShapes { get; private set; }

    /// <summary>Shapes drawn last frame from the atlas, in raylib's own batch.</summary>
    public int BatchedShapes { get; private set; }

    public UiRenderer(TextureCache textures, FontCache fonts)
    {
        _textures = textures;
        _fonts = fonts;
    }

    public int MissingFonts { get; private set; }

    public void Init()
    {
        _shader = Raylib.LoadShaderFromMemory(null, Shaders.UiFragment);
        _locSize = Raylib.GetShaderLocation(_shader, "uSize");
        _locRadius = Raylib.GetShaderLocation(_shader, "uRadius");
        _locSoft = Raylib.GetShaderLocation(_shader, "uSoft");
        _locOutline = Raylib.GetShaderLocation(_shader, "uOutline");
        _locOutlineColor = Raylib.GetShaderLocation(_shader, "uOutlineColor");
        _locBottom = Raylib.GetShaderLocation(_shader, "uBottom");
        _locFill = Raylib.GetShaderLocation(_shader, "uFill");
        _locFillMode = Raylib.GetShaderLocation(_shader, "uFillMode");
        _locEllipse = Raylib.GetShaderLocation(_shader, "uEllipse");
        _locTextured = Raylib.GetShaderLocation(_shader, "uTextured");
        _atlas.Init();
        _masked = Raylib.LoadShaderFromMemory(Shaders.UiMaskedVertex, Shaders.UiMaskedFragment);
        _locMask = Raylib.GetShaderLocation(_masked, "mask");
    }

    // Everything between two flushes of raylib's batch goes through the masked shader with the atlas beside
    // the picture; a flush forgets the extra picture, so it is named again after each.
    private void BeginBatch()
    {
        Raylib.BeginShaderMode(_masked);
        Raylib.SetShaderValueTexture(_masked, _locMask, _atlas.Texture);
    }

    /// <summary>Lists what the scene's interface draws at this window size, without drawing.</summary>
    public void Record(Scene scene, int width, int height, UiDrawList list)
    {
        _scale = UiCanvas.ScaleFor(width, height, ScreenReserve.Of(scene.Game));
        _list = list;
        list.Clear();
        _clips.Clear();
        foreach (var canvas in UiSystem.Canvases(scene))
            foreach (var child in canvas.GameObject.Children) DrawBranch(child, 1f);
        list.KeepFrom(LastCover(list, width, height));
    }

    /// <summary>
    /// The last command that paints the whole window opaquely, outside any clip: nothing before it shows. (Its
    /// edge pixels are 93 % covered by the shader's edge smoothing, so the outermost pixel ring no longer
    /// mixes in 7 % of what lay under it.)
    /// </summary>
    private int LastCover(UiDrawList list, int width, int height)
    {
        int depth = 0, last = 0;
        for (int i = 0; i < list.Commands.Count; i++)
        {
            var c = list.Commands[i];
            if (c.Kind == UiDrawList.Kind.Clip) depth++;
            else if (c.Kind == UiDrawList.Kind.Unclip) depth--;
            else if (c.Kind == UiDrawList.Kind.Shape && depth == 0 && Covers(list.Shapes[c.Index], width, height)) last = i;
        }
        return last;
    }

    private bool Covers(in UiDrawList.Shape s, int width, int height)
    {
        var r = s.Px;
        float over = Math.Max(0, s.Radius);
        if (r.X > -over || r.Y > -over || r.Right < width + over || r.Bottom < height + over) return false;
        if (s.Rotation != 0 || s.Ellipse || s.Soft > 1f || s.Fill < 1f) return false;
        if (s.Top.A * s.Alpha < 0.999f || s.Bottom.A * s.Alpha < 0.999f) return false;
        if (s.Outline > 0 && s.OutlineColor.A * s.Alpha < 0.999f) return false;
        return s.Sprite is null || (!s.PreserveAspect && !_textures.HasTransparency(s.Sprite));
    }

    /// <summary>Draws a recorded list, or only what falls inside <paramref name="within"/> (whose scissor is already set).</summary>
    public void Play(UiDrawList list, PixelArea? within = null)
    {
        ShaderShapes = BatchedShapes = 0;
        _atlas.BeginFrame();
        _playClips.Clear();
        if (within is { } w) _playClips.Push(new Rectangle(w.X, w.Y, w.W, w.H));
        BeginBatch();
        foreach (var c in list.Commands)
        {
            switch (c.Kind)
            {
                case UiDrawList.Kind.Shape: PlayShape(list.Shapes[c.Index]); break;
                case UiDrawList.Kind.Text:
                    var t = list.Texts[c.Index];
                    Raylib.DrawTextEx(list.Fonts[c.Index], t.Line, t.Position, t.Size, t.Spacing, t.Colour);
                    break;
                case UiDrawList.Kind.Clip:
                    var r = list.Clips[c.Index];
                    // A patch's area bounds every clip inside it.
                    if (within is not null) r = Overlap(r, _playClips.Peek());
                    _playClips.Push(r);
                    Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)Math.Ceiling(r.Width), (int)Math.Ceiling(r.Height));
                    BeginBatch();
                    break;
                default:
                    _playClips.Pop();
                    Raylib.EndScissorMode();
                    if (_playClips.TryPeek(out var top))
                        Raylib.BeginScissorMode((int)top.X, (int)top.Y, (int)Math.Ceiling(top.Width), (int)Math.Ceiling(top.Height));
                    BeginBatch();
                    break;
            }
        }
        Raylib.EndShaderMode();
    }

    private void DrawBranch(GameObject go, float alpha)
    {
        if (!go.ActiveSelf || go.Destroyed) return;
        if (go.Get<UiGroup>() is { Enabled: true } g) alpha *= g.Alpha;
        if (alpha <= 0.003f) return;
        var rect = go.Get<UiRect>();
        if (rect is not null)
        {
            var r = rect.Visible;
            if (go.Get<UiImage>() is { Enabled: true } img) DrawImage(img, r, alpha, go);
            if (go.Get<UiText>() is { Enabled: true } txt && r.W > 0.5f && r.H > 0.5f) DrawText(txt, r, alpha);
        }
        bool clip = rect is not null && go.Get<UiScrollList>() is not null;
        if (clip) PushClip(rect!.Visible);
        foreach (var c in go.Children) DrawBranch(c, alpha);
        if (clip) PopClip();
    }

    private void PushClip(Rect r)
    {
        var px = new Rectangle(r.X * _scale, r.Y * _scale, r.W * _scale, r.H * _scale);
        if (_clips.Count > 0)
        {
            var top = _clips.Peek();
            float x0 = Math.Max(px.X, top.X), y0 = Math.Max(px.Y, top.Y);
            float x1 = Math.Min(px.X + px.Width, top.X + top.Width), y1 = Math.Min(px.Y + px.Height, top.Y + top.Height);
            px = new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
        _clips.Push(px);
        _list.Clip(px);
    }

    private void PopClip()
    {
        _clips.Pop();
        _list.Unclip();
    }

    private static RColor ToRl(EColor c, float alpha = 1f) =>
        new(c.R8, c.G8, c.B8, (byte)Math.Clamp((int)MathF.Round(c.A * alpha * 255f), 0, 255));

    private static float ButtonShade(GameObject go, out float scale)
    {
        scale = 1f;
        var b = go.Get<UiButton>();
        if (b is null) return 1f;
        switch (b.State)
        {
            case ButtonState.Hover: return 1.08f;
            case ButtonState.Pressed: scale = 0.96f; return 0.9f;
            default: return 1f;
        }
    }

    private void DrawImage(UiImage img, Rect r, float alpha, GameObject go)
    {
        float shade = ButtonShade(go, out float press);
        bool disabled = go.Get<UiButton>() is { State: ButtonState.Disabled };
        float a = alpha * img.Opacity * (disabled ? 0.45f : 1f);
        if (press != 1f)
        {
            var c = r.Center;
            r = new Rect(c.X - r.W * press / 2, c.Y - r.H * press / 2, r.W * press, r.H * press);
        }
        var px = new Rect(r.X * _scale, r.Y * _scale, r.W * _scale, r.H * _scale);
        float radius = img.CornerRadius * _scale;
        if (img.Shadow)
        {
            float blur = img.ShadowBlur * _scale;
            var off = img.ShadowOffset * _scale;
            var sr = new Rect(px.X + off.X - blur, px.Y + off.Y - blur, px.W + blur * 2, px.H + blur * 2);
            var sc = new EColor(0, 0, 0, img.ShadowOpacity);
            Shape(sr, radius + blur, blur, sc, sc, a, 0, EColor.Transparent, 1f, FillDirection.Horizontal, img.Ellipse, null, 0);
        }
        var top = img.Color.Scale(shade);
        var bottom = (img.GradientBottom ?? img.Color).Scale(shade);
        Shape(px, radius, 0, top, bottom, a, img.OutlineWidth * _scale, img.OutlineColor, img.FillAmount, img.FillDirection, img.Ellipse, img, go.Transform.LocalEulerAngles.Z);
    }

    private void Shape(Rect px, float radius, float soft, EColor top, EColor bottom, float alpha, float outline, EColor outlineColor,
        float fill, FillDirection dir, bool ellipse, UiImage? img, float rotation)
    {
        if (px.W <= 0.5f || px.H <= 0.5f || alpha <= 0.003f) return;
        var sprite = img?.Sprite;
        _list.Add(new UiDrawList.Shape(px, radius, soft, top, bottom, alpha, outline, outlineColor, fill, dir, ellipse,
            sprite, sprite?.Version ?? 0, img?.PreserveAspect ?? false, rotation));
    }

    private unsafe void PlayShape(in UiDrawList.Shape s)
    {
        var (px, radius, soft, top, bottom, alpha, outline, outlineColor) = (s.Px, s.Radius, s.Soft, s.Top, s.Bottom, s.Alpha, s.Outline, s.OutlineColor);
        var (fill, dir, ellipse, rotation) = (s.Fill, s.Direction, s.Ellipse, s.Rotation);
        var tex = _textures.White;
        bool textured = false;
        Rectangle dest = new(px.X, px.Y, px.W, px.H);
        if (s.Sprite is { } sprite)
        {
            tex = _textures.Get(sprite);
            textured = true;
            if (s.PreserveAspect)
            {
                float k = Math.Min(px.W / sprite.Width, px.H / sprite.Height);
                float w = sprite.Width * k, h = sprite.Height * k;
                dest = new Rectangle(px.X + (px.W - w) / 2, px.Y + (px.H - h) / 2, w, h);
            }
        }
        if (Batched(dest, radius, soft, top, bottom, alpha, outline, outlineColor, fill, dir, ellipse, s.Sprite, rotation))
        {
            BatchedShapes++;
            return;
        }
        ShaderShapes++;
        Raylib.EndShaderMode();
        Raylib.BeginShaderMode(_shader);
        var size = new Vector2(dest.Width, dest.Height);
        Raylib.SetShaderValue(_shader, _locSize, size, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_shader, _locRadius, radius, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _locSoft, soft, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _locOutline, outline, ShaderUniformDataType.Float);
        var oc = new Vector4(outlineColor.R, outlineColor.G, outlineColor.B, outlineColor.A * alpha);
        Raylib.SetShaderValue(_shader, _locOutlineColor, oc, ShaderUniformDataType.Vec4);
        var bc = new Vector4(bottom.R, bottom.G, bottom.B, bottom.A * alpha);
        Raylib.SetShaderValue(_shader, _locBottom, bc, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(_shader, _locFill, Math.Clamp(fill, 0f, 1f), ShaderUniformDataType.Float);
        float mode = dir switch { FillDirection.Horizontal => 0f, FillDirection.Vertical => 1f, _ => 2f };
        Raylib.SetShaderValue(_shader, _locFillMode, mode, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _locEllipse, ellipse ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _locTextured, textured ? 1f : 0f, ShaderUniformDataType.Float);
        var src = new Rectangle(0, 0, tex.Width, tex.Height);
        if (rotation != 0f)
        {
            var center = new Vector2(dest.X + dest.Width / 2, dest.Y + dest.Height / 2);
            var d2 = new Rectangle(center.X, center.Y, dest.Width, dest.Height);
            Raylib.DrawTexturePro(tex, src, d2, new Vector2(dest.Width / 2, dest.Height / 2), -rotation, ToRl(top, alpha));
        }
        else
        {
            Raylib.DrawTexturePro(tex, src, dest, Vector2.Zero, 0f, ToRl(top, alpha));
        }
        Raylib.EndShaderMode();
        BeginBatch();
    }

    /// <summary>
    /// Draws the shape from the atlas into raylib's batch when that shows what the shape shader would; false
    /// leaves it to the shader (ellipses that are not circles, round fills, some outlined pictures).
    /// </summary>
    private bool Batched(Rectangle dest, float radius, float soft, EColor top, EColor bottom, float alpha, float outline, EColor outlineColor,
        float fill, FillDirection dir, bool ellipse, Graphics.Pixmap? sprite, float rotation)
    {
        float w = dest.Width, h = dest.Height;
        if (ellipse)
        {
            // A circle is a box rounded by half its side; other ellipses need the shader.
            if (MathF.Abs(w - h) > 0.01f) return false;
            radius = w / 2;
        }
        fill = Math.Clamp(fill, 0f, 1f);
        if (fill < 1f && dir is not (FillDirection.Horizontal or FillDirection.Vertical)) return false;
        float r = Math.Min(radius, Math.Min(w, h) * 0.5f);
        float aa = Math.Max(soft, 0.75f), offset = soft > 1f ? soft : 0f;
        var picture = sprite is null ? _textures.White : _textures.Get(sprite);
        var piece = new NineSlice.Piece(dest.X, dest.Y, w, h,
            new Vector4(top.R, top.G, top.B, top.A * alpha), new Vector4(bottom.R, bottom.G, bottom.B, bottom.A * alpha), rotation,
            dir == FillDirection.Horizontal ? fill : 1f, dir == FillDirection.Vertical ? fill : 1f);
        if (outline <= 0f)
        {
            if (_atlas.Get(ShapeAtlas.KeyFor(r, aa, offset)) is not { } cover) return false;
            NineSlice.Draw(piece, cover, picture);
            return true;
        }
        var o = new Vector4(outlineColor.R, outlineColor.G, outlineColor.B, outlineColor.A * alpha);
        if (sprite is null)
        {
            if (_atlas.Get(ShapeAtlas.KeyFor(r, aa, offset, outline)) is not { } tile) return false;
            NineSlice.Draw(piece with { Outline = o }, tile, picture);
            return true;
        }
        // A picture with an outline: the outline is laid as a whole shape and the picture over it, which gives
        // the shader's blend exactly where both are opaque; otherwise it is left to the shader.
        if (piece.Top.W < 0.999f || piece.Bottom.W < 0.999f || o.W < 0.999f || _textures.HasTransparency(sprite)) return false;
        var under = _atlas.Get(ShapeAtlas.KeyFor(r, aa, offset));
        var inner = _atlas.Get(ShapeAtlas.KeyFor(r, aa, outline));
        if (under is null || inner is null) return false;
        NineSlice.Draw(piece with { Top = o, Bottom = o }, under.Value, _textures.White);
        NineSlice.Draw(piece, inner.Value, picture);
        return true;
    }

    private static Rectangle Overlap(Rectangle a, Rectangle b)
    {
        float x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        float x1 = Math.Min(a.X + a.Width, b.X + b.Width), y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private void DrawText(UiText t, Rect r, float alpha)
    {
        if (string.IsNullOrEmpty(t.Text)) return;
        float a = alpha * t.Opacity;
        if (a <= 0.003f) return;
        float size = t.FontSize * _scale * (t.Get<UiRect>()?.DrawScale ?? 1f);
        var (font, found) = _fonts.Get(t.Font, t.Bold, size);
        if (!found) MissingFonts++;
        var px = new Rect(r.X * _scale, r.Y * _scale, r.W * _scale, r.H * _scale);
        var fit = TextLayout.Fit(font, t.Text, size, px.W, px.H, t.Wrap, t.ShrinkToFit, t.MinShrink, t.LineSpacing);
        float block = fit.Lines.Count * fit.LineHeight - (fit.LineHeight - fit.Size);
        float y = t.VerticalAlign switch
        {
            TextAlign.Start => px.Y,
            TextAlign.End => px.Bottom - block,
            _ => px.Y + (px.H - block) / 2,
        };
        var color = ToRl(t.Color, a);
        foreach (var line in fit.Lines)
        {
            var m = TextLayout.Measure(font, line, fit.Size);
            float x = t.Align switch
            {
                TextAlign.Start => px.X,
                TextAlign.End => px.Right - m.X,
                _ => px.X + (px.W - m.X) / 2,
            };
            var pos = new Vector2(MathF.Round(x), MathF.Round(y));
            if (t.Shadow)
                _list.Add(font, new UiDrawList.Text(font.Texture.Id, line, pos + new Vector2(0, Math.Max(1, fit.Size * 0.06f)), fit.Size, fit.Size * 0.02f, new RColor(0, 0, 0, (int)(120 * a * t.Color.A))));
            _list.Add(font, new UiDrawList.Text(font.Texture.Id, line, pos, fit.Size, fit.Size * 0.02f, color));
            y += fit.LineHeight;
        }
    }

    public void Dispose()
    {
        if (_shader.Id != 0) Raylib.UnloadShader(_shader);
        if (_masked.Id != 0) Raylib.UnloadShader(_masked);
        _atlas.Dispose();
    }
}
