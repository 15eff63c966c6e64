"""Builds the game's font files from the system's font packages (called by make-fonts.sh)."""
import argparse
import gzip
import os
import sys

from fontTools import subset
from fontTools.ttLib import TTFont, TTCollection

REPO = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
DATA = os.path.join(REPO, "src", "DayJob.Game", "data")
NOTO = "/usr/share/fonts/truetype/noto"
CJK = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"
COMFORTAA = "/usr/share/fonts/truetype/comfortaa/Comfortaa-Bold.ttf"
OFL_SOURCE = "/usr/share/doc/fonts-comfortaa/OFL.txt.gz"

# Must match FontCatalog.basicCodepoints: ASCII, Latin-1 and common punctuation.
BASICS = set(range(0x20, 0x7F)) | set(range(0xA0, 0x100)) | {
    0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC}

# The Latin faces keep whole blocks, so new European and Russian texts need no new run.
LATIN_BLOCKS = (set(range(0x100, 0x180)) | set(range(0x400, 0x460)) | {0x490, 0x491}
                | set(range(0x2010, 0x2028)) | set(range(0x2030, 0x203B))
                | {0x20BD, 0x2116, 0x2122})

CJK_FACES = {  # column → (face name inside the collection, output file)
    "Japanese": ("Noto Sans CJK JP", "NotoSansCJKjp-Regular.otf"),
    "Korean": ("Noto Sans CJK KR", "NotoSansCJKkr-Regular.otf"),
    "Chinese": ("Noto Sans CJK SC", "NotoSansCJKsc-Regular.otf"),
}


def read_columns(path):
    """Column name → every text of that column, read the way the game reads the table."""
    with open(path, encoding="utf-8-sig", newline="") as f:
        text = f.read()
    rows = text.split("\r") if text else []
    if not rows:
        sys.exit(f"{path} is empty")
    header = rows[0].split("\t")
    columns = {name: [] for name in header if name != "id"}
    for row in rows[1:]:
        cells = row.split("\t")
        for i, name in enumerate(header):
            if name != "id" and i < len(cells):
                columns[name].append(cells[i])
    return columns


def codepoints(texts):
    return {ord(ch) for t in texts for ch in t if ord(ch) >= 0x20 and not 0x7F <= ord(ch) < 0xA0}


def write_subset(font, unicodes, out):
    options = subset.Options()
    options.layout_features = ["kern"]
    options.hinting = False
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.name_legacy = True
    options.notdef_outline = True
    options.recalc_timestamp = False
    subsetter = subset.Subsetter(options)
    cmap = font.getBestCmap()
    missing = sorted(c for c in unicodes if c not in cmap)
    subsetter.populate(unicodes=unicodes)
    subsetter.subset(font)
    font.save(out)
    return missing


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--table", default=os.path.join(DATA, "Strings.tsv"))
    parser.add_argument("--out", default=os.path.join(DATA, "fonts"))
    args = parser.parse_args()
    os.makedirs(args.out, exist_ok=True)

    columns = read_columns(args.table)
    cjk_columns = set(CJK_FACES)
    latin_texts = [t for name, texts in columns.items() if name not in cjk_columns for t in texts]
    report = []
    problems = []

    latin = BASICS | LATIN_BLOCKS | codepoints(latin_texts)
    for face in ("NotoSans-Regular.ttf", "NotoSans-Bold.ttf"):
        font = TTFont(os.path.join(NOTO, face), recalcTimestamp=False)
        copyright_line = font["name"].getDebugName(0)
        missing = write_subset(font, latin, os.path.join(args.out, face))
        needed = [c for c in missing if c in codepoints(latin_texts)]
        if needed:
            problems.append(f"{face} lacks {' '.join(f'U+{c:04X}' for c in needed)}")
        report.append((face, "Noto Sans (Debian fonts-noto-core), Latin, Cyrillic and punctuation", copyright_line))

    collection = TTCollection(CJK, recalcTimestamp=False)
    faces = {f["name"].getDebugName(4): i for i, f in enumerate(collection.fonts)}
    cjk_copyright = None
    for column, (face_name, out_name) in CJK_FACES.items():
        if column not in columns:
            continue
        font = TTFont(CJK, fontNumber=faces[face_name], recalcTimestamp=False)
        cjk_copyright = font["name"].getDebugName(0)
        wanted = BASICS | codepoints(columns[column])
        missing = write_subset(font, wanted, os.path.join(args.out, out_name))
        needed = [c for c in missing if c in codepoints(columns[column])]
        if needed:
            problems.append(f"{out_name} lacks {' '.join(f'U+{c:04X}' for c in needed)}")
        report.append((out_name, f"{face_name} (Debian fonts-noto-cjk), the characters of the {column} column",
                       cjk_copyright))

    with open(COMFORTAA, "rb") as src, open(os.path.join(args.out, "Comfortaa-Bold.ttf"), "wb") as dst:
        dst.write(src.read())
    comfortaa_copyright = TTFont(COMFORTAA)["name"].getDebugName(0)
    report.append(("Comfortaa-Bold.ttf", "Comfortaa Bold (Debian fonts-comfortaa), unmodified", comfortaa_copyright))

    write_licence(args.out, report, cjk_copyright, comfortaa_copyright)
    write_readme(args.out, report)

    for name, _, _ in report:
        print(f"{name}: {os.path.getsize(os.path.join(args.out, name)):,} bytes")
    if problems:
        sys.exit("Characters of the string table that no face has:\n" + "\n".join(problems))


def write_licence(out, report, cjk_copyright, comfortaa_copyright):
    with gzip.open(OFL_SOURCE, "rt", encoding="utf-8") as f:
        body = f.read()
    body = body[body.index("-----------------------------------------------------------"):]
    lines = [
        "Noto Sans (NotoSans-Regular.ttf, NotoSans-Bold.ttf): Copyright 2015-2020 Google LLC.",
        f"Noto Sans CJK (NotoSansCJK*.otf): {cjk_copyright} With Reserved Font Name 'Source'.",
        f"Comfortaa (Comfortaa-Bold.ttf): {comfortaa_copyright}",
        "",
        "The Noto files are subsets (Modified Versions) of the original fonts; Comfortaa is unmodified.",
        "These Font Software files are licensed under the SIL Open Font License, Version 1.1.",
        "This license is copied below, and is also available with a FAQ at:",
        "https://openfontlicense.org",
        "",
        "",
    ]
    with open(os.path.join(out, "OFL.txt"), "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(lines) + body)


def write_readme(out, report):
    lines = [
        "# Fonts",
        "",
        "Generated by `tools/make-fonts.sh` from Debian's font packages; do not edit by hand. The",
        "Japanese, Korean and Chinese faces hold only the characters their column of `Strings.tsv` uses",
        "(plus ASCII, Latin-1 and common punctuation): run the script again after changing the table.",
        "Licence: SIL Open Font License 1.1, see `OFL.txt`.",
        "",
        "| File | Face |",
        "|---|---|",
    ]
    lines += [f"| `{name}` | {what} |" for name, what, _ in report]
    with open(os.path.join(out, "README.md"), "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(lines) + "\n")


if __name__ == "__main__":
    main()
