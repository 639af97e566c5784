/*
 * Brings scenes and templates to life and searches their components for references that lead
 * nowhere. Faults joins two searches into lines of text: FieldFaults reads public fields by
 * reflection, and NameFaults follows the names of animation events and text keys. AssertNone then
 * fails with the whole list, one fault to a line, instead of stopping at the first.
 */
using System.Collections;
using System.Reflection;
using LastIsle.Content;
using LastIsle.Game.Frontend;

namespace LastIsle.Tests.Content;

/// <summary>Builds all the content and looks for broken references in it.</summary>
public class CatalogTests
{
    public static TheoryData<string> SceneList => [.. GameContent.Catalog.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneList))]
    public void A_scene_is_built_with_nothing_missing(string scene)
    {
        // The scene names come from GameContent.Catalog, and each is loaded from both catalogs.
        foreach (var catalog in (Catalog[])[GameContent.Catalog, GameContent.LegacyCatalog])
        {
            using var world = new World(new WorldOptions { Catalog = catalog });
            world.Scenes.Load(scene);
            // An unset field counts only in a running component, so the world gets some frames
            // before the search.
            world.RunFrames(2);

            AssertNone(Faults(world.Scenes.FindAll<Component>(includeInactive: true)));
        }
    }

    [Fact]
    public void Every_template_is_built_with_nothing_missing()
    {
        using var world = TestMatch.OnSoloGround();
        var faults = new List<string>();
        foreach (var template in world.Catalog.Templates)
        {
            var created = template.Create(new Vector3(0, 500, 0));
            world.RunFrames();
            // Faults returns a finished list of strings, so nothing reads the components once the
            // object is destroyed.
            faults.AddRange(Faults(created.GetAllInChildren<Component>(includeInactive: true)));
            created.Destroy();
        }

        AssertNone(faults);
    }

    static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));

    static List<string> Faults(List<Component> components) =>
        [.. components
            .SelectMany(component =>
                FieldFaults(component).Concat(NameFaults(component)).Select(fault => $"{component}: {fault}"))
            .Distinct()];

    /// <summary>
    /// Fields that may not be null and are, and templates that claim a resource path but cannot be found by it.
    /// </summary>
    static IEnumerable<string> FieldFaults(Component component)
    {
        // Reads the compiler's nullable annotations: a null in a field declared string is a fault,
        // in one declared string? it is not.
        var nullability = new NullabilityInfoContext();
        foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            object? value = field.GetValue(component);
            if (value == null && component.IsRunning && nullability.Create(field).ReadState == NullabilityState.NotNull)
                yield return $"{field.Name} is not set";
            // Wraps a single value as a list of one, so a lone template and a collection of them
            // take the same path. OfType then skips nulls and whatever is not a template.
            foreach (var template in (value as IEnumerable ?? new[] { value }).OfType<Template>())
            {
                // Only a path with a slash claims a place in the catalog, and looking it up must
                // give this same template, not merely one with an equal path.
                if (template.Path.Contains('/') && component.World.Catalog.FindTemplate(template.Path) != template)
                    yield return $"{field.Name} holds {template.Path}, which is not in the catalog";
            }
        }
    }

    /// <summary>
    /// An animation event needs a receiver on the animator's own object or on its listener. A text
    /// key is sought with its quotes, so that Item is not taken as found because ItemBox exists.
    /// </summary>
    static IEnumerable<string> NameFaults(Component component) => component switch
    {
        Animator animator => animator.Controller.EventNames
            .Where(name => !animator.Object.Components.Concat(animator.Listener?.Components ?? [])
                .Any(receiver => NamedCalls.Accepts(receiver, name)))
            .Select(name => $"nothing receives the animation event {name}"),
        Localization { Key: not "" } label when !label.World.Catalog.FindText("data/LanguageEN")!.Contains($"\"{label.Key}\"") =>
            [$"the text key {label.Key} is unknown"],
        _ => [],
    };
}
