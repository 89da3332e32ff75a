// Brings the Noto fonts that the game's languages need from their npm packages, at build time and without npm.
//
// Each package is a Noto family cut by the font's makers into slices of a few dozen to a few hundred characters, one file per
// slice and weight, with the characters of each slice listed in its style sheet. A package is downloaded once into the folder
// Cache, checked against its pinned SHA-512 before anything is taken from it, and its licence, its list of slices and the WOFF
// files of the wanted weights are kept there. Then every build picks the slices to ship: those that hold a character of the
// family's language's texts, the commonest slices, which hold what players type most often in nicknames and chat, and for a
// character that any language may show (a language's own name, a sign that the code draws) one slice that has it. Roboto draws
// Latin, Greek and Cyrillic, so slices of those scripts, and their characters, are never taken.
//
// The picked files go to fonts/ in the output as Files, with an index (fonts/slices.txt) that says for each slice its
// language, family and characters, which is how the game finds the file of a character without opening every file.
#nullable enable
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.IO.Compression;
using System.Linq;
using System.Net.Http;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

public sealed class NotoFonts : Task
{
    private static readonly string[] RobotosScripts = { "latin", "latin-ext", "cyrillic", "cyrillic-ext", "greek", "greek-ext", "vietnamese" };

    /// <summary>npm packages, with the metadata Version, Integrity (npm's "sha512-…") and Language (a code of the texts).</summary>
    [Required]
    public ITaskItem[] Packages { get; set; } = Array.Empty<ITaskItem>();

    /// <summary>The game's texts, in folders named after their language's code.</summary>
    [Required]
    public ITaskItem[] Texts { get; set; } = Array.Empty<ITaskItem>();

    /// <summary>Files with characters that any language may show.</summary>
    public ITaskItem[] SharedTexts { get; set; } = Array.Empty<ITaskItem>();

    /// <summary>Weights to ship, as CSS numbers.</summary>
    [Required]
    public string[] Weights { get; set; } = Array.Empty<string>();

    /// <summary>How many of the commonest slices of each family ship whatever the texts hold.</summary>
    public int CommonSlices { get; set; }

    [Required]
    public string Cache { get; set; } = "";

    [Required]
    public string Registry { get; set; } = "";

    /// <summary>The files to ship, with the metadata Link (their path under the output folder).</summary>
    [Output]
    public ITaskItem[] Files { get; set; } = Array.Empty<ITaskItem>();

    public override bool Execute()
    {
        try
        {
            var families = Packages.Select(package => new Family(package, Fetch(package))).ToList();
            var roboto = new HashSet<int>(families.SelectMany(family => family.Slices.Where(slice => slice.IsRobotos)).SelectMany(slice => slice.Characters()));
            foreach (var family in families)
            {
                var wanted = CharactersOf(Texts.Where(text => LanguageOf(text) == family.Language));
                var common = family.Slices.Where(slice => slice.Number is not null).Select(slice => slice.Number!.Value).DefaultIfEmpty().Max() - CommonSlices;
                foreach (var slice in family.Slices.Where(slice => !slice.IsRobotos))
                    slice.IsPicked = slice.Number > common || slice.HoldsAny(wanted, roboto);
            }

            // A character that any language may show, such as a language's own name or a sign that the code draws, is taken from
            // the first family that has it, unless a slice already taken has it.
            foreach (var character in CharactersOf(SharedTexts).Where(character => !roboto.Contains(character)))
            {
                var slices = families.SelectMany(family => family.Slices).Where(slice => !slice.IsRobotos && slice.Holds(character)).ToList();
                if (slices.Count > 0 && !slices.Any(slice => slice.IsPicked))
                    slices[0].IsPicked = true;
            }

            var files = new List<ITaskItem>();
            var index = new StringBuilder();
            foreach (var family in families)
            {
                foreach (var slice in family.Slices.Where(slice => slice.IsPicked))
                {
                    index.Append(family.Language).Append(' ').Append(family.Stem).Append(' ').Append(slice.Name).Append(' ').AppendLine(slice.Ranges);
                    foreach (var weight in Weights)
                    {
                        var name = $"{family.Stem}-{slice.Name}-{weight}.woff";
                        files.Add(Shipped(Path.Combine(family.Folder, "files", name), name));
                    }
                }

                files.Add(Shipped(Path.Combine(family.Folder, "LICENSE"), family.Stem + ".LICENSE.txt"));
            }

            // Rewritten only when it changes, so that an unchanged build copies nothing.
            var indexPath = Path.Combine(Cache, "slices.txt");
            if (!File.Exists(indexPath) || File.ReadAllText(indexPath) != index.ToString())
                File.WriteAllText(indexPath, index.ToString());
            files.Add(Shipped(indexPath, "slices.txt"));
            Files = files.ToArray();
            return true;
        }
        catch (Exception error) when (error is IOException or HttpRequestException or InvalidDataException or UnauthorizedAccessException
                                       or System.Threading.Tasks.TaskCanceledException)
        {
            Log.LogError($"The fonts could not be prepared: {error.Message}");
            return false;
        }
    }

    private sealed class Family
    {
        public Family(ITaskItem package, string folder)
        {
            Stem = package.ItemSpec.Substring(package.ItemSpec.LastIndexOf('/') + 1);
            Language = package.GetMetadata("Language");
            Folder = folder;
            Slices = File.ReadAllLines(Path.Combine(folder, "slices.txt")).Where(line => line.Length > 0).Select(line => new Slice(line)).ToList();
        }

        public string Stem { get; }

        public string Language { get; }

        public string Folder { get; }

        public List<Slice> Slices { get; }
    }

    /// <summary>A line of a package's slices.txt: the slice's name, and its characters as "4e00-4e0f,4e11-4e11".</summary>
    private sealed class Slice
    {
        private readonly int[][] ends;

        public Slice(string line)
        {
            var fields = line.Split(' ');
            Name = fields[0];
            Ranges = fields[1];
            ends = Ranges.Split(',').Select(range => range.Split('-').Select(end => int.Parse(end, NumberStyles.HexNumber)).ToArray()).ToArray();
            Number = Name.All(char.IsDigit) ? int.Parse(Name) : null;
        }

        public string Name { get; }

        public string Ranges { get; }

        /// <summary>The makers number the slices of the Han scripts from the rarest characters to the commonest.</summary>
        public int? Number { get; }

        public bool IsRobotos => Array.IndexOf(RobotosScripts, Name) >= 0;

        public bool IsPicked { get; set; }

        public bool Holds(int character) => ends.Any(range => character >= range[0] && character <= range[range.Length - 1]);

        public bool HoldsAny(HashSet<int> characters, HashSet<int> except) => Characters().Any(c => characters.Contains(c) && !except.Contains(c));

        public IEnumerable<int> Characters() => ends.SelectMany(range => Enumerable.Range(range[0], range[range.Length - 1] - range[0] + 1));
    }

    private static TaskItem Shipped(string path, string name)
    {
        var item = new TaskItem(path);
        item.SetMetadata("Link", Path.Combine("fonts", name));
        return item;
    }

    private static string LanguageOf(ITaskItem text) => Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(text.ItemSpec)));

    private static HashSet<int> CharactersOf(IEnumerable<ITaskItem> texts)
    {
        var characters = new HashSet<int>();
        foreach (var text in texts)
        {
            var all = File.ReadAllText(text.ItemSpec);
            for (var i = 0; i < all.Length; i += char.IsSurrogatePair(all, i) ? 2 : 1)
                characters.Add(char.ConvertToUtf32(all, i));
        }

        return characters;
    }

    /// <summary>The package's folder in the cache, filled on first use.</summary>
    private string Fetch(ITaskItem package)
    {
        var name = package.ItemSpec;
        var version = package.GetMetadata("Version");
        var stem = name.Substring(name.LastIndexOf('/') + 1);
        var folder = Path.Combine(Cache, $"{stem}-{version}");
        var complete = Path.Combine(folder, "complete");
        if (File.Exists(complete) && File.ReadAllText(complete) == string.Join(" ", Weights))
            return folder;

        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(Path.Combine(folder, "files"));
        var tarball = Path.Combine(Cache, $"{stem}-{version}.tgz");
        try
        {
            var url = $"{Registry.TrimEnd('/')}/{name}/-/{stem}-{version}.tgz";
            Log.LogMessage(MessageImportance.High, $"Downloading {name} {version}");
            Download(url, tarball);
            Check(tarball, package.GetMetadata("Integrity"), name);
            Unpack(tarball, folder, stem);
        }
        finally
        {
            File.Delete(tarball);
        }

        File.WriteAllText(complete, string.Join(" ", Weights));
        return folder;
    }

    private void Download(string url, string path)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromMinutes(10) };
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                using var response = client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).GetAwaiter().GetResult();
                response.EnsureSuccessStatusCode();
                using var body = response.Content.ReadAsStreamAsync().GetAwaiter().GetResult();
                using var file = File.Create(path);
                body.CopyTo(file);
                return;
            }
            catch (Exception error) when (attempt < 3 && error is HttpRequestException or IOException or System.Threading.Tasks.TaskCanceledException)
            {
                Log.LogMessage(MessageImportance.High, $"Downloading {url} failed ({error.Message}); trying again");
                System.Threading.Thread.Sleep(TimeSpan.FromSeconds(5 * attempt));
            }
        }
    }

    private static void Check(string path, string integrity, string name)
    {
        const string prefix = "sha512-";
        if (!integrity.StartsWith(prefix, StringComparison.Ordinal))
            throw new InvalidDataException($"{name} has no SHA-512 to be checked against.");

        using var sha = SHA512.Create();
        using var file = File.OpenRead(path);
        var found = Convert.ToBase64String(sha.ComputeHash(file));
        if (found != integrity.Substring(prefix.Length))
            throw new InvalidDataException($"{name} is not the package that was pinned: its SHA-512 is {found}.");
    }

    /// <summary>Takes the licence, the slices and the wanted weights' WOFF files out of a gzipped tar.</summary>
    private void Unpack(string tarball, string folder, string stem)
    {
        var file = new Regex($"^package/files/{Regex.Escape(stem)}-(?<slice>[a-z0-9-]+?)-(?<weight>[0-9]+)-normal\\.woff$");
        var styles = $"package/{Weights[0]}.css";
        string? sheet = null;
        using (var tar = new GZipStream(File.OpenRead(tarball), CompressionMode.Decompress))
        {
            var header = new byte[512];
            while (ReadFully(tar, header) && header[0] != 0)
            {
                var path = Text(header, 0, 100);
                var prefix = Text(header, 345, 155);
                if (prefix.Length > 0)
                    path = prefix + "/" + path;
                var size = Convert.ToInt64(Text(header, 124, 12).Trim(), 8);
                var content = new byte[size];
                if (!ReadFully(tar, content))
                    throw new InvalidDataException("The package ends in the middle of a file.");
                Skip(tar, (512 - size % 512) % 512);

                var type = (char)header[156];
                if (type != '0' && type != '\0')
                    continue;
                var match = file.Match(path);
                if (path == "package/LICENSE")
                    File.WriteAllBytes(Path.Combine(folder, "LICENSE"), content);
                else if (path == styles)
                    sheet = Encoding.UTF8.GetString(content);
                else if (match.Success && Weights.Contains(match.Groups["weight"].Value))
                    File.WriteAllBytes(Path.Combine(folder, "files", $"{stem}-{match.Groups["slice"].Value}-{match.Groups["weight"].Value}.woff"), content);
            }
        }

        if (sheet is null || !File.Exists(Path.Combine(folder, "LICENSE")))
            throw new InvalidDataException($"The package lacks {styles} or its licence.");

        // Each face of the sheet names its file and lists its characters as "U+4e00-4e0f,U+4e11".
        var faces = new Regex($"{Regex.Escape(stem)}-(?<slice>[a-z0-9-]+?)-{Weights[0]}-normal\\.woff2.*?unicode-range:(?<ranges>[^;]*);", RegexOptions.Singleline);
        var slices = new StringBuilder();
        foreach (Match face in faces.Matches(sheet))
        {
            var slice = face.Groups["slice"].Value;
            foreach (var weight in Weights)
            {
                if (!File.Exists(Path.Combine(folder, "files", $"{stem}-{slice}-{weight}.woff")))
                    throw new InvalidDataException($"The package lacks the weight {weight} of its slice {slice}.");
            }

            var ranges = face.Groups["ranges"].Value.Split(',').Select(range => range.Trim().Substring(2)).Select(range => range.Contains("-") ? range : range + "-" + range);
            slices.Append(slice).Append(' ').AppendLine(string.Join(",", ranges.Select(range => range.ToLowerInvariant())));
        }

        if (slices.Length == 0)
            throw new InvalidDataException($"No slices were found in {styles}.");
        File.WriteAllText(Path.Combine(folder, "slices.txt"), slices.ToString());
    }

    private static string Text(byte[] header, int start, int length)
    {
        var end = Array.IndexOf(header, (byte)0, start, length);
        return Encoding.ASCII.GetString(header, start, (end < 0 ? start + length : end) - start);
    }

    private static bool ReadFully(Stream stream, byte[] buffer)
    {
        var read = 0;
        while (read < buffer.Length)
        {
            var count = stream.Read(buffer, read, buffer.Length - read);
            if (count == 0)
                return false;
            read += count;
        }

        return true;
    }

    private static void Skip(Stream stream, long count)
    {
        var buffer = new byte[512];
        while (count > 0)
        {
            var read = stream.Read(buffer, 0, (int)Math.Min(count, buffer.Length));
            if (read == 0)
                return;
            count -= read;
        }
    }
}
