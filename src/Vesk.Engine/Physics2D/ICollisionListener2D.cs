namespace Vesk.Engine.Physics2D;

/// <summary>A component that hears of the 2D contacts of its object's collider or body, even while disabled.</summary>
public interface ICollisionListener2D
{
    void OnCollisionBegin(Collider2D other);

    /// <summary>At every further step in which the two touch, asleep or not.</summary>
    void OnCollisionStay(Collider2D other)
    {
    }
}
