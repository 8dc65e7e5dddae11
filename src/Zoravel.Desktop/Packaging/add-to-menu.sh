#!/bin/sh
# Puts the game into the desktop's menu: writes the menu entry that lies beside this script, with the path of this folder
# in its Exec and Icon, to $XDG_DATA_HOME/applications (~/.local/share/applications if that is not set). Run it again
# after moving the folder.
unset CDPATH
newline='
'
tab=$(printf '\t')
cr=$(printf '\r')

fail() {
  printf '%s\n' "$1" >&2
  exit 1
}

# This script's folder, as an absolute path; the x keeps a newline at the end of a folder's name.
case $0 in
  */*) folder=${0%/*} ;;
  *) folder=. ;;
esac
folder=$(cd -P -- "${folder:-/}" && pwd -P && echo x) || fail "The game's folder could not be found from $0."
folder=${folder%"${newline}x"}
[ -f "$folder/zoravel.desktop" ] || fail "There is no zoravel.desktop beside this script, in $folder."

# A menu entry is UTF-8, and of the control characters it holds only a tab, a line feed and a carriage return, as escapes.
if command -v iconv >/dev/null && ! printf '%s' "$folder" | iconv -f UTF-8 -t UTF-8 >/dev/null 2>&1; then
  fail "The path of the game's folder is not UTF-8, which a menu entry must be: $folder"
fi
case $(printf '%s' "$folder" | tr -d '\t\n\r') in
  *[[:cntrl:]]*) fail "The path of the game's folder holds a control character, which a menu entry cannot hold: $folder" ;;
esac

# A value of the string type, with its backslashes and control characters escaped. No value here begins with a space,
# the one place where a space would need escaping.
string_value() {
  rest=$1
  value=
  while [ -n "$rest" ]; do
    next=${rest#?}
    char=${rest%"$next"}
    rest=$next
    case $char in
      \\) value="$value\\\\" ;;
      "$newline") value="$value\\n" ;;
      "$tab") value="$value\\t" ;;
      "$cr") value="$value\\r" ;;
      *) value=$value$char ;;
    esac
  done
}

# One argument of Exec, in double quotes: a backslash before each of " ` $ \, and a literal % doubled, for % begins a
# field code. The whole line is then a string value, so each of those backslashes is escaped in its turn.
exec_value() {
  rest=$1
  argument=
  while [ -n "$rest" ]; do
    next=${rest#?}
    char=${rest%"$next"}
    rest=$next
    case $char in
      \" | \` | \$ | \\) argument="$argument\\$char" ;;
      %) argument="$argument%%" ;;
      *) argument=$argument$char ;;
    esac
  done
  string_value "\"$argument\""
}

exec_value "$folder/Zoravel"
exec=$value
# Desktops built on GLib look for the program of Exec before they turn %% back into %, so in a folder whose name holds a
# % they would find no game and leave the entry out of the menu. sh, which they do find, starts the game by its path,
# which it takes as its $0 and reads nothing of; env would take a path that holds a = for a variable.
case $folder in
  *%*)
    exec_value 'exec "$0"'
    exec="sh -c $value $exec"
    ;;
esac
string_value "$folder/zoravel.png"
icon=$value

case ${XDG_DATA_HOME:-} in
  /*) applications=$XDG_DATA_HOME/applications ;;
  *)
    [ -n "${HOME:-}" ] || fail "HOME is not set, so there is no folder for menu entries."
    applications=$HOME/.local/share/applications
    ;;
esac
entry=$applications/zoravel.desktop
# Written beside the entry under a name that no menu reads, then renamed over it, so that a menu never reads half of one.
part=$applications/.zoravel.desktop.$$
trap 'rm -f -- "$part"' EXIT
mkdir -p -- "$applications" 2>/dev/null || fail "The folder for menu entries, $applications, could not be made."
while IFS= read -r line || [ -n "$line" ]; do
  case $line in
    Exec=*) printf 'Exec=%s\n' "$exec" ;;
    Icon=*) printf 'Icon=%s\n' "$icon" ;;
    *) printf '%s\n' "$line" ;;
  esac
done 2>/dev/null <"$folder/zoravel.desktop" >"$part" && mv -f -- "$part" "$entry" 2>/dev/null ||
  fail "The menu entry could not be written to $entry."
printf 'Zoravel is in the menu: %s\n' "$entry"
