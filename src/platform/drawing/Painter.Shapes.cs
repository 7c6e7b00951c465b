/*
 * Draws filled rectangles, borders, shadows and text in the space of the widget whose pose is
 * current. The methods share one paint: each sets its colour, and whatever else it changes, such
 * as stroke, shader or mask, is put back before it returns, or the next shape would inherit it.
 * DrawShadow works by setting a blur mask and calling FillRectangle.
 */
using SkiaSharp;

namespace TarotVesk.Platform;

internal sealed partial class Painter
{
    private const float SHADOW_OPACITY = 0.38f;

    // Inter's capitals are this high, as a share of the font size; a line is centred on them.
    private const float CAP_HEIGHT = 0.727f;

    private readonly Dictionary<float, SKMaskFilter> m_blurs = [];

    public void FillRectangle(Vector2 center, Vector2 size, float radius, Color color, Color? bottomColor = null)
    {
        // A clear top colour alone does not end the call, as a gradient may still show its bottom
        // colour.
        if (color.A <= 0 && bottomColor is null)
        {
            return;
        }

        UseWidgetSpace();
        SKRect rectangle = Rectangle(center, size);
        using SKShader? shading = bottomColor is { } bottom ? Shading(rectangle, color, bottom) : null;
        // Shading has already faded both colours, so the paint stays opaque white; otherwise a
        // pose at 0.5 would show at 0.25.
        m_paint.ColorF = shading is null ? Faded(color) : SKColors.White;
        m_paint.Shader = shading;
        m_canvas.DrawRoundRect(rectangle, radius, radius, m_paint);
        m_paint.Shader = null;
    }

    public void DrawBorder(Vector2 size, float radius, Border border)
    {
        if (border.Width <= 0)
        {
            return;
        }

        UseWidgetSpace();
        // A stroke straddles its path, so the path is drawn in by half the width: size 100 and
        // width 4 give a path of 96, whose stroke ends at 100.
        float middleRadius = Math.Max(0, radius - (border.Width / 2));
        m_paint.ColorF = Faded(border.Color);
        m_paint.StrokeWidth = border.Width;
        m_paint.IsStroke = true;
        m_canvas.DrawRoundRect(Rectangle(Vector2.Zero, size - new Vector2(border.Width)), middleRadius, middleRadius, m_paint);
        m_paint.IsStroke = false;
    }

    public void DrawShadow(Vector2 size, float radius, float reach)
    {
        if (reach <= 0)
        {
            return;
        }

        if (!m_blurs.TryGetValue(reach, out SKMaskFilter? blur))
        {
            blur = m_blurs[reach] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2);
        }

        m_paint.MaskFilter = blur;
        // In widget space y points up, so the negative offset drops the shadow by half its reach.
        FillRectangle(new Vector2(0, -reach / 2), size, radius, Color.Black.WithAlpha(SHADOW_OPACITY * m_pose.Alpha));
        m_paint.MaskFilter = null;
    }

    public void DrawText(TextBlock text, Slot slot, TextAlign align, Color color)
    {
        UseWidgetSpace();
        m_paint.ColorF = Faded(color);
        float baseline = -slot.Center.Y - (text.Size.Y / 2) + ((text.LineHeight + (text.FontSize * CAP_HEIGHT)) / 2);
        for (int line = 0; line < text.Lines.Length; line++, baseline += text.LineHeight)
        {
            if (text.GlyphsOf(line) is { } glyphs)
            {
                float width = text.Lines[line].Width;
                // An align value of 0 centres the line, -1 puts it at the slot's left edge and 1
                // at its right.
                m_canvas.DrawText(glyphs, slot.Center.X + ((((int)align * (slot.Size.X - width)) - width) / 2), baseline, m_paint);
            }
        }
    }

    private SKShader Shading(SKRect rectangle, Color top, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, rectangle.Top), new SKPoint(0, rectangle.Bottom), [(SKColor)Faded(top), (SKColor)Faded(bottom)], SKShaderTileMode.Clamp);
}
