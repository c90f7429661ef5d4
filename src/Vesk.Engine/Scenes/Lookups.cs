using System.Diagnostics.CodeAnalysis;

namespace Vesk.Engine.Scenes;

/// <summary>
/// Finds components by class or interface. Searches up and down a tree begin with the object itself and pass over
/// other objects that are switched off, unless told otherwise.
/// </summary>
public static class Lookups
{
    extension(SceneObject self)
    {
        public T? First<T>() where T : class
        {
            foreach (var component in self.Components)
            {
                if (component is T found && !component.IsDestroyed) return found;
            }

            return null;
        }

        public bool Has<T>() where T : class => self.First<T>() is not null;

        public bool Has<T>([NotNullWhen(true)] out T? found) where T : class => (found = self.First<T>()) is not null;

        /// <summary>
        /// Whether it carries a component of the class with this short name, or of one derived from it.
        /// </summary>
        public bool Has(string className)
        {
            foreach (var component in self.Components)
            {
                for (var type = component.GetType(); type != typeof(Entity); type = type.BaseType!)
                {
                    if (type.Name == className) return true;
                }
            }

            return false;
        }

        public T[] All<T>() where T : class
        {
            List<T> found = [];
            self.CollectOwn(found);
            return [.. found];
        }

        public T? FirstInChildren<T>(bool inactiveToo = false) where T : class
        {
            if (self.First<T>() is { } own) return own;

            foreach (var child in self.Transform.Children)
            {
                if (!inactiveToo && !child.Object.Active) continue;
                if (child.Object.FirstInChildren<T>(inactiveToo) is { } found) return found;
            }

            return null;
        }

        public T[] AllInChildren<T>(bool inactiveToo = false) where T : class
        {
            List<T> found = [];
            self.CollectInChildren(found, inactiveToo);
            return [.. found];
        }

        /// <summary>Appends to the caller's list, for code that must not allocate.</summary>
        public void CollectInChildren<T>(List<T> found, bool inactiveToo = false) where T : class
        {
            self.CollectOwn(found);
            foreach (var child in self.Transform.Children)
            {
                if (inactiveToo || child.Object.Active) child.Object.CollectInChildren(found, inactiveToo);
            }
        }

        public T? FirstInParents<T>(bool inactiveToo = false) where T : class
        {
            for (var at = self; at is not null; at = at.Transform.Parent?.Object)
            {
                if ((inactiveToo || at.Active || at == self) && at.First<T>() is { } found) return found;
            }

            return null;
        }

        public T[] AllInParents<T>(bool inactiveToo = false) where T : class
        {
            List<T> found = [];
            for (var at = self; at is not null; at = at.Transform.Parent?.Object)
            {
                if (inactiveToo || at.Active || at == self) at.CollectOwn(found);
            }

            return [.. found];
        }

        /// <summary>The first object of that name in the tree, this one included.</summary>
        public SceneObject? Named(string name, bool inactiveToo = true)
        {
            if (self.Name == name) return self;

            foreach (var child in self.Transform.Children)
            {
                if (!inactiveToo && !child.Object.Active) continue;
                if (child.Object.Named(name, inactiveToo) is { } found) return found;
            }

            return null;
        }

        private void CollectOwn<T>(List<T> found) where T : class
        {
            foreach (var component in self.Components)
            {
                if (component is T match && !component.IsDestroyed) found.Add(match);
            }
        }
    }
}
