#!/usr/bin/env python3
"""Adds or replaces rows of the string table from a Python module's ROWS (id first, then the
table's language columns in header order). Keeps the CR LF row separators and no trailing break."""
import importlib.util, pathlib, sys

TABLE = pathlib.Path(__file__).resolve().parent.parent / "src/DayJob.Game/content/data/Strings.tsv"

def main(module_path):
    found = importlib.util.spec_from_file_location("rows", module_path)
    mod = importlib.util.module_from_spec(found)
    found.loader.exec_module(mod)
    text = TABLE.read_bytes().decode("utf-8")
    rows = text.split("\r\n")
    header = rows[0].split("\t")
    index = {r.split("\t", 1)[0]: i for i, r in enumerate(rows)}
    for row in mod.ROWS:
        if len(row) != len(header):
            sys.exit(f"{row[0]!r}: {len(row)} cells, the header has {len(header)}")
        if any("\t" in c or "\r" in c or "\n" in c for c in row):
            sys.exit(f"{row[0]!r}: a cell holds a tab or line break")
        line = "\t".join(row)
        if row[0] in index:
            rows[index[row[0]]] = line
        else:
            index[row[0]] = len(rows)
            rows.append(line)
    TABLE.write_bytes("\r\n".join(r for r in rows if r).encode("utf-8"))

if __name__ == "__main__":
    for p in sys.argv[1:]:
        main(p)
