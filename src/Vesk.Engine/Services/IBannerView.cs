namespace Vesk.Engine.Services;

public enum BannerPosition { BottomCenter, TopCenter }

/// <summary>A slim advertisement on an edge of the screen.</summary>
public interface IBannerView : IDisposable
{
    BannerPosition Position { set; }

    bool IsShown { set; }
}
