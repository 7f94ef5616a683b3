using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using ZephyrJet.Game.Content.Art;

namespace ZephyrJet.Art.Tests.Graphics;

/// <summary>The render names the game declares: every string constant of its art lists (Content/Art and the result panels' names).</summary>
internal static class GameNames
{
    public static IReadOnlyList<Type> ArtLists { get; } =
        typeof(FighterArt).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(FighterArt).Namespace && t.IsAbstract && t.IsSealed)
            .Append(typeof(ResultArt))
            .ToArray();

    /// <summary>Each declared name with the list and constant that declare it.</summary>
    public static IEnumerable<(string List, string Constant, string Name)> All() =>
        from type in ArtLists
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.IsLiteral && field.FieldType == typeof(string)
        select (type.Name, field.Name, (string)field.GetRawConstantValue()!);
}
