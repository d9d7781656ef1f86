/*
 * Walks through the shipped content by reflection: from a component to its authored fields, from
 * there to the templates they hold, and on into the components of those templates. Inspector
 * collects every finding in Problems instead of stopping at the first, so one run lists them all.
 * Inspect and Follow call each other until no new template turns up.
 */
using System.Collections;
using System.Reflection;
using BDCore.UI;
using Cellwatch.Content;

namespace Cellwatch.Tests.Content;

/// <summary>Builds everything that the game ships, and looks for references and names that lead nowhere.</summary>
public class CatalogTests
{
    /// <summary>
    /// The first scene and the main scene are left out here, since the second test inspects the
    /// components that are live once the game runs.
    /// </summary>
    public static TheoryData<string> SceneNames => [.. GameContent.CreateCatalog().SceneNames.Except([GameContent.FIRST_SCENE, MainScene.NAME])];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_is_whole(string name)
    {
        using var game = TestGame.OnDay(1);
        var inspector = new Inspector();

        inspector.Inspect(() =>
        {
            // The scene's builder adds its roots to the active scene, so whatever comes after the
            // old count is new.
            int before = Scenes.Active.Roots.Count;
            game.Catalog.FindScene(name)!();
            return [.. Scenes.Active.Roots.Skip(before)];
        });

        Assert.Empty(inspector.Problems);
    }

    [Fact]
    public void The_lasting_scenes_and_every_template_and_data_asset_are_whole()
    {
        using var game = TestGame.OnDay(1);
        var inspector = new Inspector();

        foreach (Component component in Scenes.FindAll<Component>(includeInactive: true))
            inspector.Inspect(component);
        // Requiring each path also proves that the asset can be built.
        foreach (string path in game.Catalog.AssetPaths)
            inspector.Follow(Assets.Require<object>(path));

        Assert.Empty(inspector.Problems);
    }

    sealed class Inspector
    {
        readonly NullabilityInfoContext m_nullability = new();
        /// <summary>
        /// Each template is built once per inspector, which also ends the recursion when templates
        /// refer to each other in a circle.
        /// </summary>
        readonly HashSet<Template> m_seen = [];

        public List<string> Problems { get; } = [];

        /// <summary>Looks at objects as they were authored, and destroys them before any creation call.</summary>
        public void Inspect(Func<SceneObject[]> build) => Runtime.Current.Lifecycle.Build(() =>
        {
            SceneObject[] roots = build();
            foreach (Component component in roots.SelectMany(root => root.GetAllBelow<Component>(includeInactive: true)))
                Inspect(component);
            // The roots are destroyed inside the Build call, so that none of them lives on to
            // receive its creation calls.
            Array.ForEach(roots, root => root.DestroyNow());
            return roots;
        });

        public void Inspect(Component component)
        {
            foreach (FieldInfo field in AuthoredFields(component.GetType()))
            {
                object? value = field.GetValue(component);
                // Only a field whose type is declared non-nullable counts as missing. One marked
                // with a question mark may stay null.
                if (value is null && m_nullability.Create(field).ReadState == NullabilityState.NotNull)
                    Problems.Add($"{component.Object}: {component.GetType().Name}.{field.Name} is not set");
                Follow(value);
            }

            (Animator? animator, IEnumerable<string> listed) = component switch
            {
                AnimatorHelper helper => (helper.GetAnimator(), helper.GetAnimationList().Select(state => state.animationName)),
                UIAnimator ui => (ui.GetAnimator(), ui.GetAnimationList().Select(state => state.animationName)),
                Animator itself => (itself, itself.States.Select(state => state.Then).OfType<string>()),
                _ => (null, []),
            };
            // Helpers list the animations that they play, and an Animator lists the states that
            // its own states lead to. Without an animator of its own, a helper is checked against
            // the one on its object. If there is none there either, every listed name is reported.
            foreach (string missing in listed.Except((animator ?? component.Object.Get<Animator>())?.States.Select(state => state.Name) ?? []))
                Problems.Add($"{component.Object}: there is no state \"{missing}\"");
        }

        public void Follow(object? value)
        {
            if (value is Template template && m_seen.Add(template))
                Inspect(() => [template.Instantiate()]);
            // For a dictionary the values are searched, for other collections the items. Only
            // templates directly inside are followed, and null or a plain value yields nothing.
            foreach (Template inner in ((value as IDictionary)?.Values ?? value as ICollection)?.OfType<Template>() ?? [])
                Follow(inner);
        }

        /// <summary>
        /// Public and internal fields count as authored. Private and protected ones are passed
        /// over, so a null there is not reported.
        /// </summary>
        static IEnumerable<FieldInfo> AuthoredFields(Type type) => type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsAssembly || field.IsPublic);
    }
}
