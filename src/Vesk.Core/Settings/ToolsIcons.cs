/*
 * Groups optional textures by value, so copying the struct copies the references; ToolsSettings
 * embeds one, and unassigned entries are null.
 */
using Vesk.Engine.Graphics;

namespace Vesk.Core.Settings;

/// <summary>The pictures on the authoring tools' buttons.</summary>
public struct ToolsIcons
{
    public Texture? dice;
    public Texture? advanced;
    public Texture? endPoint;
    public Texture? relative;
    public Texture? kill;
    public Texture? pong;
    public Texture? call;
    public Texture? playMode;
    public Texture? effects;
    public Texture? data;
}
