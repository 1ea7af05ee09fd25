namespace Tavimo.Games.Tests.Answers;

/// <summary>What is true of the things that the games show, as a grown-up knows it, written down apart from the games.</summary>
internal static class Facts
{
    /// <summary>Sorted as a kitchen sorts them, so the tomato is a vegetable.</summary>
    public static readonly Dictionary<string, string> KindOf = Sorted(
        ("fruit", ["apple", "banana", "grapes", "melon", "orange", "pear", "pineapple", "strawberry"]),
        ("vegetable", ["carrot", "corn", "eggplant", "lettuce", "onion", "pepper", "tomato", "zucchini"]));

    /// <summary>Whose each thing is: what a boy wears and carries, and what a girl does.</summary>
    public static readonly Dictionary<string, string> OwnerOf = Sorted(
        ("boy", ["thobe", "vest", "boy_bag", "cap", "watch", "boy_shoes"]),
        ("girl", ["dress", "flower_pin", "girl_bag", "headscarf", "bracelet", "girl_shoes"]));

    /// <summary>The colour of each thing, or part of a thing, that a child colours in.</summary>
    public static readonly Dictionary<string, string> ColorOf = Sorted(
        ("red", ["ladybird", "strawberry_fruit"]),
        ("yellow", ["banana", "corn_cob", "seaside_sun"]),
        ("orange", ["orange", "carrot_root"]),
        ("green", ["frog", "carrot_leaves", "strawberry_leaves", "tree_crown", "eggplant_cap", "corn_husk"]),
        ("brown", ["chocolate", "tree_trunk"]),
        ("blue", ["water", "seaside_sea"]),
        ("purple", ["eggplant_fruit"]));

    /// <summary>The pictures of sheep; every other animal in a bush is something else.</summary>
    public static readonly HashSet<string> Sheep = ["sheep", "ram"];

    public static TaughtColor Color(string name) => TaughtColor.All.Single(color => color.Name == name);

    private static Dictionary<string, string> Sorted(params (string Kind, string[] Things)[] kinds) =>
        kinds.SelectMany(kind => kind.Things.Select(thing => (thing, kind.Kind))).ToDictionary();
}
