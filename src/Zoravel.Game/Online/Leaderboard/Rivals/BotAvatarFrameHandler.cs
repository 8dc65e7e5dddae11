/*
 * Loads the avatars, frames and category chances, and turns them into pictures for rivals and
 * players. Each category becomes one BotData for avatars and one for frames, holding its chance
 * and its items. GetAvatarFrameData draws a category by weight and then an item evenly, and
 * returns only numbers, which can be stored. GetAvatarSprite and GetFrameSprite later follow those
 * numbers back through the same arrays, so the order of categories and items must stay stable
 * between the two.
 */
using Zoravel.Game.Core.Founder;
using Zoravel.Game.Online.Profile;
using Zoravel.Game.World.People;

namespace Zoravel.Game.Online.Leaderboard.Rivals;

/// <summary>A drawn avatar or frame: its category, counted from 1, and its place in that category.</summary>
public readonly record struct PictureChoice(int Category, int Index);

/// <summary>The catalogue of avatars and frames. It draws the rivals' pictures from it, and finds them again.</summary>
public sealed class BotAvatarFrameHandler
{
    private const string CategoriesFile = "picture-categories.json";

    private readonly BotData[] avatarDatas;
    private readonly BotData[] framesDatas;
    /// <summary>
    /// Built once for the whole catalogue, so everyone who wears an avatar shares one Picture. The
    /// key is a record and compares by value; unique ids keep two rows from being equal.
    /// </summary>
    private readonly Dictionary<UIAvatarFrameData, Picture> avatarPictures;
    private readonly Dictionary<string, Picture> founderPictures;

    public BotAvatarFrameHandler(DataFolder folder, PeopleRig people)
    {
        UIAvatarDatas = UIAvatarFrameData.Load(folder, "avatars.json")
            .Require(row => people.HasLook(row.ItemSprite), row => $"there is no look \"{row.ItemSprite}\"");
        UIFrameDatas = UIAvatarFrameData.Load(folder, "frames.json").RequirePicture(row => row.ItemSprite);
        avatarPictures = UIAvatarDatas
            .ToDictionary(row => row, Picture (row) => new AvatarPicture(people, row.ItemSprite, row.CategoryType));
        founderPictures = FounderLook.All
            .ToDictionary(look => look.Name, Picture (look) => new AvatarPicture(people, look.Name, ECategoryType.Common));

        // Find takes a category's number minus one as its array index, so the rows must run 1, 2,
        // 3 without a gap. A file that began with Rare, number 2, would be refused.
        var categories = folder.Table<CategoryRow>(CategoriesFile)
            .Require((row, index) => (int)row.CategoryType == index + 1, row => $"{row.CategoryType} is out of order");
        avatarDatas = [.. categories.Select(row => new BotData(row.CategoryType, row.AvatarProbability, UIAvatarDatas))];
        framesDatas = [.. categories.Select(row => new BotData(row.CategoryType, row.FrameProbability, UIFrameDatas))];
        // Draw repeats until it hits a category, so a table in which no category could be drawn
        // would keep it looping forever.
        if (!avatarDatas.Drawable().Any() || !framesDatas.Drawable().Any())
            throw new DesignException($"{CategoriesFile}: some avatars and some frames must have a chance of being drawn");
    }

    public IReadOnlyList<UIAvatarFrameData> UIAvatarDatas { get; }

    public IReadOnlyList<UIAvatarFrameData> UIFrameDatas { get; }

    /// <summary>
    /// Takes only rows of this catalogue; another one throws, unlike the lookups by PictureChoice,
    /// which give null.
    /// </summary>
    public Picture PictureOf(UIAvatarFrameData avatar) => avatarPictures[avatar];

    /// <summary>The avatar of a player who has not chosen one.</summary>
    public Picture PictureOf(FounderLook founder) => founderPictures[founder.Name];

    /// <summary>One rival's pictures, which others may share.</summary>
    public (PictureChoice Avatar, PictureChoice Frame) GetAvatarFrameData(Random random) =>
        (Draw(avatarDatas, random), Draw(framesDatas, random));

    /// <summary>Null for a stored choice that the catalogue no longer has.</summary>
    public Picture? GetAvatarSprite(PictureChoice choice) => Find(avatarDatas, choice) is { } avatar ? PictureOf(avatar) : null;

    /// <inheritdoc cref="GetAvatarSprite"/>
    public string? GetFrameSprite(PictureChoice choice) => Find(framesDatas, choice)?.ItemSprite;

    /// <summary>
    /// Category counts from 1 and Index from 0, so choice (2, 3) is the fourth item of the second
    /// category. Numbers out of range, such as category 0, give null.
    /// </summary>
    private static UIAvatarFrameData? Find(BotData[] categories, PictureChoice choice) =>
        categories.ElementAtOrDefault(choice.Category - 1)?.Items.ElementAtOrDefault(choice.Index);

    /// <summary>
    /// Draws in vain are repeated, so shares that do not fill 100 keep their proportions. With
    /// shares of 60 and 30, numbers 91 to 100 are drawn again, and the categories come up two times
    /// in three and one in three.
    /// </summary>
    private static PictureChoice Draw(BotData[] categories, Random random)
    {
        while (true)
        {
            if (categories.Draw(random) is { } category)
                return new PictureChoice((int)category.CategoryType, random.Next(category.Items.Length));
        }
    }

    /// <summary>The percent chances that a rival's avatar and frame are of this category.</summary>
    private sealed record CategoryRow(ECategoryType CategoryType, int AvatarProbability, int FrameProbability);

    private sealed class BotData(ECategoryType categoryType, int probability, IEnumerable<UIAvatarFrameData> catalogue) : IWeighted
    {
        public ECategoryType CategoryType { get; } = categoryType;

        public int Probability => probability;

        /// <summary>
        /// Keeps the catalogue's order, and a stored choice holds a place in this array. A row
        /// inserted ahead of others in its category would therefore change the pictures of rivals
        /// already stored.
        /// </summary>
        public UIAvatarFrameData[] Items { get; } = [.. catalogue.Where(item => item.CategoryType == categoryType)];
    }
}
