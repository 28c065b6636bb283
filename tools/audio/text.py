"""The layout that recipes and scores share: a heading, then indented lines; `# ` starts a comment."""

import re


def blocks(path):
    """A list of (the heading's words, the words of each line under it)."""
    found = []
    for line in path.read_text().splitlines():
        words = re.sub(r"(^|\s)#.*", "", line).split()
        if words and line[0].isspace():
            found[-1][1].append(words)
        elif words:
            found.append((words, []))
    return found


def split_options(words, **defaults):
    """Parts plain words from `name=value` options; each option takes the type of its default."""
    options = dict(defaults)
    for name, value in (word.split("=") for word in words if "=" in word):
        if name not in defaults:
            raise ValueError(f"unknown option '{name}' in: {' '.join(words)}")
        options[name] = type(defaults[name])(value)
    return [word for word in words if "=" not in word], options
