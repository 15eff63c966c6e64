#!/usr/bin/env python3
"""Prints how the game's code is laid out: the figures a maintainer watches while the game layer is
reshaped. A plain text scan (comments and string literals blanked, identifiers matched as tokens), so
the figures are close, not compiler-exact; each section says the rule it counts by.

    tools/layout-report.py [SOURCE_DIR]     (default src/DayJob.Game)
"""
import os
import re
import sys
from collections import defaultdict

TYPE_DECL = re.compile(
    r'\b(?:class|struct|interface|enum|record(?:\s+(?:class|struct))?)\s+([A-Z]\w*)')
DELEGATE_DECL = re.compile(r'\bdelegate\s+[\w<>\[\],.?\s]+?\s([A-Z]\w*)\s*[<(]')
IDENT = re.compile(r'[A-Za-z_]\w*')


def blank(s):
    return re.sub(r'[^\n]', ' ', s)


def strip(text):
    """Blanks comments, string and char literals (keeping line breaks and the code inside an
    interpolated string's holes), so scans see only code."""
    out, i, n = [], 0, len(text)
    while i < n:
        c = text[i]
        if text.startswith('//', i):
            j = text.find('\n', i)
            j = n if j < 0 else j
            out.append(blank(text[i:j]))
            i = j
        elif text.startswith('/*', i):
            j = text.find('*/', i + 2)
            j = n if j < 0 else j + 2
            out.append(blank(text[i:j]))
            i = j
        elif c in '$@"' and re.match(r'[$@]*"', text[i:i + 4]):
            m = re.match(r'([$@]*)("+)', text[i:])
            prefix, quotes = m.group(1), m.group(2)
            start = i + len(prefix)
            if len(quotes) >= 3:  # raw string: ends at the same run of quotes
                j = text.find(quotes, start + len(quotes))
                j = n if j < 0 else j + len(quotes)
                out.append(blank(text[i:j]))
                i = j
                continue
            verbatim, interpolated = '@' in prefix, '$' in prefix
            out.append(blank(text[i:start + 1]))
            j = start + 1
            while j < n:
                if verbatim and text.startswith('""', j):
                    out.append('  ')
                    j += 2
                elif not verbatim and text[j] == '\\':
                    out.append(blank(text[j:j + 2]))
                    j += 2
                elif text[j] == '"':
                    out.append(' ')
                    j += 1
                    break
                elif interpolated and text.startswith('{{', j):
                    out.append('  ')
                    j += 2
                elif interpolated and text[j] == '{':
                    # a hole: code, which may hold strings of its own; it ends at its balanced brace
                    depth, k = 1, j + 1
                    while k < n and depth:
                        if text[k] == '"':
                            q = k + 1
                            while q < n and text[q] != '"':
                                q += 2 if text[q] == '\\' else 1
                            k = q
                        elif text[k] == '{':
                            depth += 1
                        elif text[k] == '}':
                            depth -= 1
                        k += 1
                    out.append(' ' + strip(text[j + 1:k - 1]) + ' ')
                    j = k
                else:
                    out.append(blank(text[j]))
                    j += 1
            i = j
        elif c == "'" and re.match(r"'(\\.|[^\\'])[^']*'", text[i:i + 10]):
            m = re.match(r"'(\\.|[^\\'])[^']*'", text[i:i + 10])
            out.append(blank(m.group(0)))
            i += len(m.group(0))
        else:
            out.append(c)
            i += 1
    return ''.join(out)


def read_sources(root):
    files = {}
    for dirpath, dirnames, filenames in os.walk(root):
        dirnames[:] = sorted(d for d in dirnames if d not in ('bin', 'obj'))
        for f in sorted(filenames):
            if f.endswith('.cs'):
                path = os.path.join(dirpath, f)
                rel = os.path.relpath(path, root).replace(os.sep, '/')
                with open(path, encoding='utf-8-sig') as fh:
                    files[rel] = strip(fh.read())
    return files


def folder_of(rel):
    d = os.path.dirname(rel)
    return d if d else '.'


def matching_brace(text, i):
    """Index of the brace closing the one at text[i]."""
    depth = 0
    for j in range(i, len(text)):
        if text[j] == '{':
            depth += 1
        elif text[j] == '}':
            depth -= 1
            if depth == 0:
                return j
    return len(text) - 1


def type_declarations(files):
    """Declared type name -> set of files declaring it (partials give several)."""
    decl = defaultdict(set)
    for rel, text in files.items():
        for m in TYPE_DECL.finditer(text):
            decl[m.group(1)].add(rel)
        for m in DELEGATE_DECL.finditer(text):
            decl[m.group(1)].add(rel)
    return decl


def type_names_used(text):
    """Identifiers that can name a type: not after a member access dot, and not a method call
    (an identifier before '(' counts only after `new`)."""
    used = set()
    for m in IDENT.finditer(text):
        s, e = m.span()
        before = text[:s].rstrip()
        if before.endswith('.') and not before.endswith('..'):
            continue
        after = text[e:].lstrip()
        if after.startswith('(') and not re.search(r'\bnew\s*$', text[max(0, s - 8):s]):
            continue
        used.add(m.group(0))
    return used


# ---------------------------------------------------------------------------- static mutable fields

def static_mutable_fields(files):
    """Static fields that are neither readonly nor const, and static auto-properties with a setter.
    Operators are not fields; a [ThreadStatic] field is one per thread, so it comes as kind 'per thread'."""
    found = []
    for rel, text in files.items():
        for m in re.finditer(r'\bstatic\b', text):
            line_start = text.rfind('\n', 0, m.start()) + 1
            head = text[line_start:m.start()]
            if re.search(r'\busing\s*$', head) or not re.fullmatch(r'[\s\w\[\]()]*', head):
                continue  # `using static`, or `static` inside an expression (a static lambda)
            rest = text[m.end():m.end() + 600]
            if re.match(r'\s*(readonly|class|partial|extern|void|async|implicit|explicit|abstract|virtual|ref\s+readonly)\b', rest):
                continue
            if re.match(r'[\w<>\[\],.?\s]*\boperator\b', rest):
                continue
            event = bool(re.match(r'\s*event\b', rest))
            per_thread = '[ThreadStatic]' in head
            j, depth = 0, 0
            s = rest.lstrip()
            if s.startswith('('):  # a tuple type: skip it
                k = 0
                for k, ch in enumerate(s):
                    depth += ch == '('
                    depth -= ch == ')'
                    if depth == 0:
                        break
                s = s[k + 1:]
            depth = 0
            stop = None
            while j < len(s):
                ch = s[j]
                if ch == '<':
                    depth += 1
                elif ch == '>' and depth:
                    depth -= 1
                elif depth == 0:
                    if s.startswith('=>', j):
                        stop = '=>'
                        break
                    if ch in '=;({':
                        stop = ch
                        break
                j += 1
            if stop in ('=', ';'):
                name = IDENT.findall(s[:j])
                found.append((rel, name[-1] if name else '?', 'event' if event else 'per thread' if per_thread else 'field'))
            elif stop == '{':
                body = s[j:s.find('}', j) + 1]
                if re.search(r'\bset\b', body) and re.fullmatch(r'\{[\s\w;]*\}', body):
                    name = IDENT.findall(s[:j])
                    found.append((rel, name[-1] if name else '?', 'property'))
    return found


# ---------------------------------------------------------------------------- classes and members

CLASS_DECL = re.compile(r'\b(?:(?:public|internal|private|protected|sealed|static|abstract|partial|unsafe|file)\s+)*class\s+([A-Z]\w*)[^{;]*\{')


def class_bodies(files):
    """(class name, file, first line, last line, body text) for every class, nested ones included."""
    out = []
    for rel, text in files.items():
        for m in CLASS_DECL.finditer(text):
            open_at = m.end() - 1
            close_at = matching_brace(text, open_at)
            first = text.count('\n', 0, m.start()) + 1
            last = text.count('\n', 0, close_at) + 1
            out.append((m.group(1), rel, first, last, text[open_at + 1:close_at]))
    return out


def members(body):
    """The class body's own member headers (nested bodies skipped), each with how it ended."""
    heads, i, start, n = [], 0, 0, len(body)
    while i < n:
        ch = body[i]
        if ch == ';':
            heads.append((body[start:i], ';'))
            start = i + 1
        elif ch == '{':
            head = body[start:i]
            top = re.sub(r'\[[^\]]*\]', '', head)
            while re.search(r'\([^()]*\)', top):  # parameters' defaults are no initialiser
                top = re.sub(r'\([^()]*\)', '', top)
            close = matching_brace(body, i)
            if re.search(r'(?<![=!<>])=(?![>=])', top) and not re.search(r'\bclass|struct|record|interface|enum\b', top):
                # a field's initialiser with braces: the member runs on to its semicolon
                i = close + 1
                continue
            heads.append((head, '{'))
            i = close
            start = i + 1
        i += 1
    return heads


MODIFIERS = {'public', 'internal', 'private', 'protected', 'static', 'virtual', 'override', 'abstract',
             'sealed', 'async', 'new', 'unsafe', 'extern', 'partial', 'readonly', 'required', 'volatile'}


def declaration(head):
    """A member header without attributes, cut before its initialiser or expression body."""
    head = re.sub(r'\s+', ' ', re.sub(r'^\s*(\[[^\]]*\]\s*)*', '', head.strip()))
    return head, re.split(r'=>|(?<![=!<>])=(?!=)', head, maxsplit=1)[0]


def class_members(bodies_of_class):
    """Public fields, methods (constructors and operators left out), properties and constants."""
    fields, methods, properties, consts = [], [], [], []
    for body in bodies_of_class:
        for head, end in members(body):
            head, decl = declaration(head)
            if not re.match(r'public\b', head) or re.search(r'\b(class|struct|record|interface|enum|delegate)\b', decl):
                continue
            if '(' in decl and 'this[' not in decl:
                words = [w for w in re.sub(r'<[^()]*>', '', decl.split('(')[0]).split() if w not in MODIFIERS]
                if len(words) >= 2 and 'operator' not in words:
                    methods.append(words[-1])
                continue
            if end == '{' or '=>' in head or 'this[' in decl:
                properties.append(decl)
            elif re.search(r'\bconst\b', decl):
                consts.append(decl)
            elif not re.search(r'\bevent\b', decl):
                # `public int a, b = 2, c;` declares three fields
                flat = head
                while re.search(r'<[^<>]*>|\([^()]*\)|\{[^{}]*\}', flat):
                    flat = re.sub(r'<[^<>]*>|\([^()]*\)|\{[^{}]*\}', '', flat)
                for part in flat.split(','):
                    words = re.split(r'(?<![=!<>])=(?!=)', part, maxsplit=1)[0].split()
                    if words:
                        fields.append(words[-1])
    return fields, methods, properties, consts


# ---------------------------------------------------------------------------- report

def main():
    root = sys.argv[1] if len(sys.argv) > 1 else os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'src', 'DayJob.Game')
    root = os.path.normpath(root)
    files = read_sources(root)
    folders = sorted({folder_of(f) for f in files})
    print(f'Layout of {os.path.relpath(root)}: {len(files)} files in {len(folders)} folders')
    namespaces, astray = set(), []
    project = os.path.basename(root)
    for rel, text in files.items():
        m = re.search(r'^\s*namespace\s+([\w.]+)', text, re.M)
        ns = m.group(1) if m else '(none)'
        namespaces.add(ns)
        expected = '.'.join([project] + [p for p in folder_of(rel).split('/') if p != '.'])
        if ns.lower() != expected.lower():
            astray.append(f'{rel}: {ns}')
    print(f'Namespaces: {len(namespaces)}; files whose namespace is not their folder\'s (the project, then the folders, case aside): {len(astray)}')
    for a in sorted(astray):
        print(f'  {a}')

    # 1. static mutable state
    statics = static_mutable_fields(files)
    print()
    shared = [s for s in statics if s[2] != 'per thread']
    print(f'Static mutable fields (static fields neither readonly nor const, static events, static auto-properties with a setter): {len(shared)}')
    for rel, name, kind in sorted(shared):
        print(f'  {rel}: {name}' + ('' if kind == 'field' else f' ({kind})'))
    per_thread = sorted(s for s in statics if s[2] == 'per thread')
    if per_thread:
        print(f'Per-thread static fields ([ThreadStatic], one value on each thread): {len(per_thread)}')
        for rel, name, _ in per_thread:
            print(f'  {rel}: {name}')

    decl = type_declarations(files)
    used = {rel: type_names_used(text) for rel, text in files.items()}
    tokens = {rel: set(IDENT.findall(text)) for rel, text in files.items()}

    # 2. one special customer: the line-cutter
    name = re.compile(r'douche|linecutter', re.I)
    own_types = {t for t in decl if name.search(t)}
    while True:
        own_files = set().union(*(decl[t] for t in own_types)) if own_types else set()
        more = {t for t, where in decl.items() if t not in own_types
                and (users := {f for f in files if t in used[f]} - where) and users <= own_files}
        if not more:
            break
        own_types |= more
    touching = own_files | {f for f, toks in tokens.items() if any(name.search(t) for t in toks)} \
        | {f for f in files if used[f] & own_types}
    print()
    print('One special customer, the line-cutter: the files declaring its types (those named after it, and '
          'transitively the types only those files name), plus every file naming one of them or any '
          'identifier named after it (douche / line cutter) in code:')
    print(f'  {len(touching)} files in {len({folder_of(f) for f in touching})} folders; its own types: {", ".join(sorted(own_types))}')
    for f in sorted(touching):
        print(f'  {f}')

    # 3. the biggest class
    bodies = class_bodies(files)
    by_class = defaultdict(list)
    for cname, rel, first, last, body in bodies:
        by_class[cname].append((rel, first, last, body))
    sizes = sorted(((sum(l - f + 1 for _, f, l, _ in parts), c) for c, parts in by_class.items()), reverse=True)
    print()
    print('Biggest classes by lines (from the declaration to its closing brace, partial files summed):')
    for lines, cname in sizes[:3]:
        parts = by_class[cname]
        fields, methods, properties, consts = class_members([b for _, _, _, b in parts])
        print(f'  {cname}: {lines} lines in {len({p[0] for p in parts})} files; public fields {len(fields)}, '
              f'public methods {len(methods)} ({len(set(methods))} names), public properties {len(properties)}, public constants {len(consts)}')

    # 4. helpers of each kind
    kinds = {'child object': ('Node', 'Group', 'Empty', 'Child'), 'Picture': ('Picture',), 'Label': ('Label',), 'Panel': ('Panel',)}
    print()
    print('Object-making helpers (static, not void, named for their kind, taking a Transform parent; overloads in one class count once):')
    for kind, names in kinds.items():
        where = set()
        for cname, rel, first, last, body in bodies:
            for head, end in members(body):
                h = re.sub(r'\s+', ' ', head.strip())
                m = re.match(r'(?:\[[^\]]*\]\s*)*(?:(?:public|internal|private|protected)\s+)?static\s+(?!void\b)[\w<>?\[\], .]+?\s(' + '|'.join(names) + r')\s*\(([^)]*)', h)
                if m and re.search(r'\bTransform\??\s', m.group(2)):
                    where.add(f'{cname}.{m.group(1)}')
        print(f'  {kind}: {len(where)} ({", ".join(sorted(where))})')

    # 5. folders that use each other both ways
    home = {t: {folder_of(f) for f in where} for t, where in decl.items()}
    ambiguous = sorted(t for t, fs in home.items() if len(fs) > 1)
    uses = defaultdict(set)  # folder -> folders whose types it names
    for rel, names in used.items():
        a = folder_of(rel)
        for t in names & decl.keys():
            if t in ambiguous:
                continue
            b = next(iter(home[t]))
            if a != b:
                uses[a].add(b)
    pairs = sorted({tuple(sorted((a, b))) for a in uses for b in uses[a] if a in uses.get(b, ())})
    print()
    print('Folder pairs whose files name each other\'s types both ways (a type belongs to the folder declaring it'
          + (f'; names declared in several folders are left out: {", ".join(ambiguous)}' if ambiguous else '') + f'): {len(pairs)}')
    for a, b in pairs:
        ab = sorted(t for f in files if folder_of(f) == a for t in used[f] & decl.keys() if t not in ambiguous and home[t] == {b})
        ba = sorted(t for f in files if folder_of(f) == b for t in used[f] & decl.keys() if t not in ambiguous and home[t] == {a})
        print(f'  {a} <-> {b}   ({a} names {", ".join(sorted(set(ab))[:4])}{", …" if len(set(ab)) > 4 else ""}; '
              f'{b} names {", ".join(sorted(set(ba))[:4])}{", …" if len(set(ba)) > 4 else ""})')


if __name__ == '__main__':
    main()
