#!/usr/bin/env python3
"""Prints what Windows reads from an .exe before it runs it: whether it opens a console, the sizes of its icons and its
version texts.

    program windowed
    icon 16 24 32 48 256
    ProductName Zoravel
"""
import struct
import sys

RT_ICON, RT_GROUP_ICON, RT_VERSION = 3, 14, 16

image = open(sys.argv[1], "rb").read()
header = struct.unpack_from("<I", image, 0x3C)[0]
if image[:2] != b"MZ" or image[header:header + 4] != b"PE\0\0":
    sys.exit(f"{sys.argv[1]} is not a PE file")
sections_count, optional_size = struct.unpack_from("<H12xH", image, header + 6)
optional = header + 24
magic, = struct.unpack_from("<H", image, optional)
subsystem, = struct.unpack_from("<H", image, optional + 68)
directories = optional + (96 if magic == 0x10B else 112)
resources_rva, _ = struct.unpack_from("<II", image, directories + 2 * 8)
# The PE header's subsystem: 2 for a windowed program, 3 for one that opens a console.
print("program", {2: "windowed", 3: "console"}.get(subsystem, f"of kind {subsystem}"))

sections = [struct.unpack_from("<8xIIII", image, optional + optional_size + 40 * i) for i in range(sections_count)]


def offset(rva):
    for size, address, raw_size, raw in sections:
        if address <= rva < address + max(size, raw_size):
            return rva - address + raw
    sys.exit(f"no section holds the address {rva:#x}")


def entries(table):
    """The (id, offset) pairs of a resource directory; named entries are skipped."""
    named, numbered = struct.unpack_from("<12xHH", image, table)
    for i in range(named, named + numbered):
        name, target = struct.unpack_from("<II", image, table + 16 + 8 * i)
        yield name, target


def resources(kind):
    """The data of every resource of one kind, whatever its id and language."""
    if resources_rva == 0:
        return
    root = offset(resources_rva)
    for kind_id, kind_target in entries(root):
        if kind_id != kind:
            continue
        for _, name_target in entries(root + (kind_target & 0x7FFFFFFF)):
            for _, language_target in entries(root + (name_target & 0x7FFFFFFF)):
                data_rva, size = struct.unpack_from("<II", image, root + language_target)
                yield image[offset(data_rva):offset(data_rva) + size]


for group in resources(RT_GROUP_ICON):
    count, = struct.unpack_from("<4xH", group)
    # A width of 0 stands for 256.
    print("icon", *sorted(group[6 + 14 * i] or 256 for i in range(count)))


def text(data, at):
    end = at
    while data[end:end + 2] != b"\0\0":
        end += 2
    return data[at:end].decode("utf-16-le"), end + 2


def blocks(data, at, end):
    """Walks the nested blocks of a version resource, printing each string's key and value."""
    while at + 6 <= end:
        length, value_length, is_text = struct.unpack_from("<HHH", data, at)
        if length == 0:
            return
        key, value_at = text(data, at + 6)
        value_at = (value_at + 3) & ~3
        if is_text and value_length and not key.endswith("Info"):
            print(key, text(data, value_at)[0])
            value_at += value_length * 2
        elif not is_text:
            value_at += value_length
        blocks(data, (value_at + 3) & ~3, at + length)
        at = (at + length + 3) & ~3


for version in resources(RT_VERSION):
    blocks(version, 0, len(version))
