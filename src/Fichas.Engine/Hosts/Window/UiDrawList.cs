using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Raylib_cs;
using EColor = Fichas.Engine.Graphics.Color;
using RColor = Raylib_cs.Color;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// What one frame of the interface draws, in order: shapes with everything that decides their pixels, lines
/// of text, and clips. Recorded first and drawn after, so that two frames can be compared and a still
/// interface shown again from a kept copy.
/// </summary>
internal sealed class UiDrawList
{
    public enum Kind : byte { Shape, Text, Clip, Unclip }

    /// <summary>A shape: the rectangle in pixels and the shape shader's inputs, its picture with the picture's version.</summary>
    public readonly record struct Shape(Rect Px, float Radius, float Soft, EColor Top, EColor Bottom, float Alpha, float Outline, EColor OutlineColor,
        float Fill, FillDirection Direction, bool Ellipse, Pixmap? Sprite, int SpriteVersion, bool PreserveAspect, float Rotation);

    /// <summary>A line of text in a font (known by its atlas picture), at a pixel place.</summary>
    public readonly record struct Text(uint FontTexture, string Line, Vector2 Position, float Size, float Spacing, RColor Colour);

    public readonly record struct Command(Kind Kind, int Index);

    public readonly List<Command> Commands = [];
    public readonly List<Shape> Shapes = [];
    public readonly List<Text> Texts = [];
    public readonly List<Font> Fonts = [];
    public readonly List<Rectangle> Clips = [];

    public void Clear()
    {
        Commands.Clear();
        Shapes.Clear();
        Texts.Clear();
        Fonts.Clear();
        Clips.Clear();
    }

    public void Add(in Shape s)
    {
        Commands.Add(new Command(Kind.Shape, Shapes.Count));
        Shapes.Add(s);
    }

    public void Add(Font font, in Text t)
    {
        Commands.Add(new Command(Kind.Text, Texts.Count));
        Texts.Add(t);
        Fonts.Add(font);
    }

    public void Clip(Rectangle r)
    {
        Commands.Add(new Command(Kind.Clip, Clips.Count));
        Clips.Add(r);
    }

    public void Unclip() => Commands.Add(new Command(Kind.Unclip, -1));

    /// <summary>Drops every command before <paramref name="first"/> (something opaque covers all they drew).</summary>
    public void KeepFrom(int first)
    {
        if (first <= 0) return;
        var commands = Commands.Skip(first).ToList();
        var shapes = new List<Shape>();
        var texts = new List<Text>();
        var fonts = new List<Font>();
        var clips = new List<Rectangle>();
        Commands.Clear();
        foreach (var c in commands)
        {
            switch (c.Kind)
            {
                case Kind.Shape: Commands.Add(c with { Index = shapes.Count }); shapes.Add(Shapes[c.Index]); break;
                case Kind.Text: Commands.Add(c with { Index = texts.Count }); texts.Add(Texts[c.Index]); fonts.Add(Fonts[c.Index]); break;
                case Kind.Clip: Commands.Add(c with { Index = clips.Count }); clips.Add(Clips[c.Index]); break;
                default: Commands.Add(c); break;
            }
        }
        Shapes.Clear();
        Shapes.AddRange(shapes);
        Texts.Clear();
        Texts.AddRange(texts);
        Fonts.Clear();
        Fonts.AddRange(fonts);
        Clips.Clear();
        Clips.AddRange(clips);
    }

    /// <summary>True when both lists would draw exactly the same pixels.</summary>
    public bool SameAs(UiDrawList other) =>
        Commands.SequenceEqual(other.Commands) && Shapes.SequenceEqual(other.Shapes) && Texts.SequenceEqual(other.Texts) && Clips.SequenceEqual(other.Clips);
}
