/*
 * Copies a live object tree in two passes. CopyTree first builds the objects with blank components
 * and records each original with its copy; only then does CopyFields fill the components, so a
 * field can refer to any part of the tree, even one that comes later. Translate decides for each
 * value whether it is replaced, duplicated or shared, and the copies map keeps shared and circular
 * references intact. SceneObject.Copy runs this inside an assembly, so the components handed to
 * Wake hold their hooks back until the builder is done.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skidfray.Engine.Scenes;

/// <summary>Marks a field that a copy of a live object leaves as a new component has it, such as a handle into the solver.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies a live tree. References to objects and components inside it, also through delegates, lead into the copy. Arrays,
/// lists and dictionaries are copied, and so is what a read-only field holds; anything else is shared. Routines are not.
/// </summary>
internal sealed class ObjectCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so that two equal but separate objects do not end up as one copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original, SceneObject? parent)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyTree(original, null);
        foreach (var (from, to) in copier.components)
        {
            copier.CopyFields(from, to);
            Runtime.Current.Graph.Wake(to);
        }

        // The copied local pose was relative to the original's parent. At local (1, 0) under an
        // unturned, unscaled parent at (5, 0), a copy at the top must move to (6, 0).
        if (parent is null)
        {
            (copy.Position, copy.Rotation, copy.Z) = (original.Position, original.Rotation, original.Z);
        }
        else
        {
            copy.SetParent(parent, keepWorldPose: false);
        }

        return copy;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Opacity = original.Opacity,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
            LocalZ = original.LocalZ,
        };
        copy.SetActive(original.IsActiveSelf);
        copies[original] = copy;
        foreach (var component in original.GetAll<Component>())
        {
            // Runs the constructor, so a field marked NotCopied keeps the value it is given there.
            var blank = (Component)Activator.CreateInstance(component.GetType())!;
            copy.Attach(blank, component.Overrides);
            blank.Enabled = component.Enabled;
            copies[component] = blank;
            components.Add((component, blank));
        }

        foreach (var child in original.Children.Where(child => !child.IsDestroyed))
        {
            CopyTree(child, copy);
        }

        return copy;
    }

    private void CopyFields(object from, object to)
    {
        // Goes up type by type, since reflection does not return the private fields of base types.
        // It stops before Component, whose own state was set by Attach and must not be
        // overwritten.
        for (var type = from.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotCopiedAttribute))))
            {
                // A read-only field of a component counts as owning its object, which is then
                // duplicated; the same object in a writable field is usually shared.
                field.SetValue(to, Translate(field.GetValue(from), isOwned: field.IsInitOnly && from is Component));
            }
        }
    }

    /// <summary>
    /// The order of cases matters: known copies come first, so that references into the tree are
    /// redirected, and scene objects or components outside it are then shared. Sets and queues get
    /// a new container with the same elements.
    /// </summary>
    private object? Translate(object? value, bool isOwned = false) => value switch
    {
        null or RunningRoutine => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        string or SceneObject or Component or Enum => value,
        Clip clip => copies[clip] = clip.Retargeted(target => (SceneObject)Translate(target)!),
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
        Array { Rank: 1 } array => TranslateItems(array, (IList)array.Clone()),
        IList list when IsA(list, typeof(List<>)) => TranslateItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary map when IsA(map, typeof(Dictionary<,>)) => TranslateEntries(map),
        _ when IsA(value, typeof(HashSet<>)) || IsA(value, typeof(Queue<>)) => Activator.CreateInstance(value.GetType(), value),
        _ when value.GetType() is { IsPrimitive: false, IsArray: false } type && (isOwned || type.IsValueType || IsClosure(type))
            => Duplicate(value),
        _ => value,
    };

    private static bool IsA(object value, Type generic) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == generic;

    /// <summary>
    /// Holders of a lambda's captured variables carry this attribute; duplicating them lets the
    /// captured references lead into the copy.
    /// </summary>
    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// A callback is bound anew only if its target has a copy; static methods and targets outside
    /// the tree keep the same delegate.
    /// </summary>
    private Delegate Rebind(Delegate callback) => callback.Target is { } target && Translate(target) is var copy && copy != target
        ? callback.Method.CreateDelegate(callback.GetType(), copy)
        : callback;

    private object Duplicate(object value)
    {
        // Recorded before its fields are filled, so an object that leads back to itself finds this
        // copy instead of recursing without end. No constructor runs.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType());
        CopyFields(value, copy);
        return copy;
    }

    /// <summary>
    /// The copy arrives as a shallow clone of equal length, and its items are replaced in place.
    /// </summary>
    private IList TranslateItems(IList original, IList copy)
    {
        copies[original] = copy;
        for (var i = 0; i < copy.Count; i++)
        {
            copy[i] = Translate(original[i]);
        }

        return copy;
    }

    private IDictionary TranslateEntries(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        copies[original] = copy;
        foreach (DictionaryEntry entry in original)
        {
            // Keys may be translated too, so the entries are added to an empty map.
            copy[Translate(entry.Key)!] = Translate(entry.Value);
        }

        return copy;
    }
}
